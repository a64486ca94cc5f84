using Tessmar.Kit;
using TessmarV2.UI.General;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>Ways for a piece of the interface to come and go.</summary>
public static class HudModifiers
{
    public const float FadeSeconds = 0.25f;

    public static T Fading<T>(this T piece, out SmoothEnabler enabler) where T : Component =>
        piece.Add(enabler = new SmoothEnabler { DurationInSeconds = FadeSeconds });

    /// <summary>Shows the piece while a bound flag has this value.</summary>
    public static T OnlyWhile<T>(this T piece, string flagKey, bool value = true) where T : Component =>
        piece.Add(new EnableBinding { Binding = new(flagKey, Inverse: !value) });
}

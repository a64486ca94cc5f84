using static TessmarV2.MR3.UI.Elements.RoundButtonTypes;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>The default actions of round buttons.</summary>
internal static class RoundButtonActions
{
    public static Action? For(RoundButtonTypes type) => type switch
    {
        ExhibitionInCamera => null,
        _ => GameWindows.Opener(type.GetDefinition().Needs),
    };
}

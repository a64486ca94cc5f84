using Tessmar.Kit;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>Carries the loading screen on until the saved game is there.</summary>
public sealed class StartupOverlay() : HudOverlay(HudVisibilities.Startup)
{
    /// <summary>Slower than the other overlays: the whole tank comes out from behind it.</summary>
    public const float FadingSeconds = 0.7f;

    protected override float FadeSeconds => FadingSeconds;

    public static StartupOverlay Create() => TitleScreen.Loading().Attach(new StartupOverlay());
}

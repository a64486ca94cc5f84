using Tessmar.Kit;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>Carries the loading screen on until the saved game is there.</summary>
public sealed class StartupOverlay() : HudOverlay(HudVisibilities.Startup)
{
    protected override float FadeSeconds => 0.7f;

    public static StartupOverlay Create() => TitleScreen.Loading().Attach(new StartupOverlay());
}

namespace TessmarV2.MR3.UI.Windows;

/// <summary>A window that covers the tank and the HUD.</summary>
public abstract class MR3WindowFullscreen : MR3WindowBase
{
    protected MR3WindowFullscreen() => FullScreen = true;
}

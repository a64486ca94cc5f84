using Tessmar.Host.Rendering;

namespace Tessmar.Host.Input;

/// <summary>The fingers on the screen in this frame. The held left mouse button is one of them; hovering is not.</summary>
public static class Touches
{
    private const float CentimetresPerInch = 2.54f;

    public static ReadOnlySpan<Touch> All => InputState.Current.Touches.All;

    public static int Count => All.Length;

    /// <summary>For thresholds that are meant as distances on the glass.</summary>
    public static float PixelsPerCentimetre => Screen.Dpi / CentimetresPerInch;
}

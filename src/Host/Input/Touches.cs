namespace Tessmar.Host.Input;

/// <summary>The fingers on the screen in this frame. The held left mouse button is one of them; hovering is not.</summary>
public static class Touches
{
    public static ReadOnlySpan<Touch> All => InputState.Current.Touches.All;

    public static int Count => All.Length;

    /// <summary>For thresholds that are meant as distances on the glass.</summary>
    public static float PixelsPerCentimetre
    {
        get => InputState.Current.PixelsPerCentimetre;
        set => InputState.Current.PixelsPerCentimetre = value;
    }
}

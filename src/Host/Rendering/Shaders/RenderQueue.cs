namespace Tessmar.Host.Rendering;

/// <summary>The broad order of drawing. Add to these to draw later within a group.</summary>
public static class RenderQueue
{
    public const int Background = 1000;
    public const int Geometry = 2000;
    public const int AlphaTest = 2450;

    /// <summary>
    /// Up to here things are drawn from near to far; then come the sky box and the projectors; then the rest, far to near.
    /// </summary>
    public const int LastOpaque = 2500;

    public const int Transparent = 3000;
    public const int Overlay = 4000;
}

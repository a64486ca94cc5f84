namespace Tessmar.Host.Widgets;

/// <summary>Pixels on their way into the atlas: straight alpha, bottom row first.</summary>
internal sealed class Raster(int width, int height, Vector2 origin = default)
{
    public static Raster Empty { get; } = new(0, 0);

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Where the bottom left corner goes, in pixels from the point the picture is drawn at.</summary>
    public Vector2 Origin { get; } = origin;

    public Color32[] Pixels { get; } = new Color32[width * height];

    /// <summary>Writes white, to be tinted by the vertices.</summary>
    public void SetCoverage(int x, int y, float coverage) => Pixels[y * Width + x] = new Color(1, 1, 1, coverage);
}

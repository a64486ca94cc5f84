namespace Marindel.Tests.Play.RealWindow;

/// <summary>The pixels of a screen whose bare desktop is black, as 0xRRGGBB from the top left.</summary>
internal sealed record Screenshot(int[] Pixels, int Width)
{
    public int ColorCount => Pixels.Distinct().Count();

    /// <summary>The size of the rectangle around everything that is not black.</summary>
    public (int Width, int Height) PaintedSize
    {
        get
        {
            int[] painted = [.. Enumerable.Range(0, Pixels.Length).Where(index => Pixels[index] != 0)];
            int[] columns = Array.ConvertAll(painted, index => index % Width);
            return painted.Length == 0 ? (0, 0) : (columns.Max() - columns.Min() + 1, painted[^1] / Width - painted[0] / Width + 1);
        }
    }
}

namespace Tessmar.Host.Rendering;

/// <summary>
/// Makes the levels of a mip map as a software driver does, to the bit: each level is half the size of the one above, rounded down,
/// and each of its pixels is the one above sampled bilinearly at that pixel's centre, with weights in 256ths and every lerp rounded,
/// across before down. For an even size that is a rounded mean of a square of four.
/// </summary>
internal static class MipLevels
{
    private const int WeightSteps = 256;

    public static (int Width, int Height) Below(int width, int height) => (Math.Max(width / 2, 1), Math.Max(height / 2, 1));

    /// <summary>Fills the level below, whose size is given by <see cref="Below"/>.</summary>
    public static void Shrink(ReadOnlySpan<Color32> above, int width, int height, Span<Color32> below)
    {
        (int belowWidth, int belowHeight) = Below(width, height);
        if (width == 2 * belowWidth && height == 2 * belowHeight)
            Halve(above, width, below, belowWidth, belowHeight);
        else
            Resample(above, width, height, below, belowWidth, belowHeight);
    }

    private static void Halve(ReadOnlySpan<Color32> above, int width, Span<Color32> below, int belowWidth, int belowHeight)
    {
        for (int y = 0; y < belowHeight; y++)
        {
            ReadOnlySpan<Color32> upper = above.Slice(2 * y * width, width), lower = above.Slice((2 * y + 1) * width, width);
            Span<Color32> row = below.Slice(y * belowWidth, belowWidth);
            for (int x = 0; x < belowWidth; x++)
                row[x] = Mean(upper[2 * x], upper[2 * x + 1], lower[2 * x], lower[2 * x + 1]);
        }
    }

    private static Color32 Mean(Color32 a, Color32 b, Color32 c, Color32 d) =>
        new(Mean(a.R, b.R, c.R, d.R), Mean(a.G, b.G, c.G, d.G), Mean(a.B, b.B, c.B, d.B), Mean(a.A, b.A, c.A, d.A));

    // Lerps at a half.
    private static byte Mean(int a, int b, int c, int d)
    {
        int upper = (a + b + 1) >> 1, lower = (c + d + 1) >> 1;
        return (byte)((upper + lower + 1) >> 1);
    }

    // An odd side: the centres fall between the pixels above at uneven distances. Edges are clamped.
    private static void Resample(
        ReadOnlySpan<Color32> above, int width, int height, Span<Color32> below, int belowWidth, int belowHeight)
    {
        for (int y = 0; y < belowHeight; y++)
        {
            (int top, int bottom, int down) = Neighbours(y, height, belowHeight);
            for (int x = 0; x < belowWidth; x++)
            {
                (int left, int right, int across) = Neighbours(x, width, belowWidth);
                Color32 upper = Lerp(above[top * width + left], above[top * width + right], across);
                Color32 lower = Lerp(above[bottom * width + left], above[bottom * width + right], across);
                below[y * belowWidth + x] = Lerp(upper, lower, down);
            }
        }
    }

    private static (int Before, int After, int Weight) Neighbours(int index, int size, int belowSize)
    {
        float place = (index + 0.5f) * size / belowSize - 0.5f;
        int before = (int)MathF.Floor(place);
        int weight = (int)MathF.Round((place - before) * WeightSteps);
        return (Math.Clamp(before, 0, size - 1), Math.Clamp(before + 1, 0, size - 1), weight);
    }

    private static Color32 Lerp(Color32 a, Color32 b, int weight) =>
        new(Lerp(a.R, b.R, weight), Lerp(a.G, b.G, weight), Lerp(a.B, b.B, weight), Lerp(a.A, b.A, weight));

    private static byte Lerp(int a, int b, int weight) => (byte)((a * (WeightSteps - weight) + b * weight + WeightSteps / 2) >> 8);
}

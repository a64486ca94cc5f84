using Tessmar.Host.Rendering;

namespace Marindel3.Content.Scenery;

/// <summary>A layer of a painting, bottom row first, with its colours multiplied by alpha. Its left and right edges meet.</summary>
public sealed class Sheet(int width, int height, bool wrapsVertically = false)
{
    public Vector4[] Pixels { get; } = new Vector4[width * height];

    /// <summary>Computes every pixel from its column, row and index, on all cores.</summary>
    public void Fill(Func<int, int, int, Vector4> pixelAt) => Parallel.For(0, height, y =>
    {
        for (int x = 0, index = y * width; x < width; x++, index++)
            Pixels[index] = pixelAt(x, y, index);
    });

    /// <summary>Softens by a radius in picture heights.</summary>
    public void Blur(float radius)
    {
        int reach = Math.Clamp(Scalar.RoundToInt(radius * height), 1, height / 2);
        Parallel.For(0, height, () => new Vector4[width], (y, _, line) => BlurLine(line, y * width, 1, reach, wraps: true), _ => { });
        Parallel.For(0, width, () => new Vector4[height], (x, _, line) => BlurLine(line, x, width, reach, wrapsVertically), _ => { });
    }

    /// <summary>The colour at a point in picture heights.</summary>
    public Vector4 At(Vector2 point)
    {
        Vector2 pixel = point * height - new Vector2(0.5f);
        (int x, int y) = (Scalar.FloorToInt(pixel.X), Scalar.FloorToInt(pixel.Y));
        (int left, int right) = (x < 0 ? width - 1 : x, x + 1 < width ? x + 1 : 0);
        (int below, int above) = (Math.Max(y, 0) * width, Math.Min(y + 1, height - 1) * width);
        return Vector4.Lerp(
            Vector4.Lerp(Pixels[below + left], Pixels[below + right], pixel.X - x),
            Vector4.Lerp(Pixels[above + left], Pixels[above + right], pixel.X - x),
            pixel.Y - y);
    }

    public Texture2D ToTexture()
    {
        var texture = new Texture2D(width, height);
        Span<Color32> target = texture.EditPixels();
        for (int i = 0; i < target.Length; i++)
            target[i] = Color.From(Pixels[i]);
        return texture;
    }

    private Vector4[] BlurLine(Vector4[] line, int start, int step, int reach, bool wraps)
    {
        int count = line.Length;
        for (int i = 0; i < count; i++)
            line[i] = Pixels[start + i * step];

        Vector4 sum = default;
        for (int i = -reach; i <= reach; i++)
            sum += Read(i);
        for (int i = 0; i < count; i++)
        {
            // The two ends count half, which makes the smallest blur a gentle one.
            Vector4 leaving = Read(i - reach);
            Pixels[start + i * step] = (sum - (leaving + Read(i + reach)) / 2) / (2 * reach);
            sum += Read(i + reach + 1) - leaving;
        }

        return line;

        Vector4 Read(int i) => line[(uint)i < count ? i : wraps ? (i + count) % count : Math.Clamp(i, 0, count - 1)];
    }
}

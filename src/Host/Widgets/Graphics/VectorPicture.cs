using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessmar.Host.Widgets;

/// <summary>A vector sprite at one size in pixels.</summary>
internal readonly record struct VectorPicture(VectorSprite Sprite, Vector2 Size) : IAtlasPicture
{
    /// <summary>A larger illustration is stretched from this size, so that it leaves room in the atlas.</summary>
    private const float LargestSide = 1536;

    public Raster Rasterise()
    {
        Vector2 size = Vector2.Min(Size, new Vector2(LargestSide));
        var raster = new Raster((int)size.X, (int)size.Y);
        using var bitmap = new SKBitmap(raster.Width, raster.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(0, size.Y);
        canvas.Scale(size.X / Sprite.Rect.Width, -size.Y / Sprite.Rect.Height);
        canvas.DrawPicture(Sprite.Picture);

        ReadOnlySpan<Color32> drawn = MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan());
        for (int i = 0; i < drawn.Length; i++)
        {
            raster.Pixels[i] = drawn[i].A > 0 ? Straighten(drawn[i]) : ColorNear(drawn, i, raster.Width);
        }

        return raster;
    }

    private static Color32 Straighten(Color32 pixel) =>
        new((byte)(pixel.R * 255 / pixel.A), (byte)(pixel.G * 255 / pixel.A), (byte)(pixel.B * 255 / pixel.A), pixel.A);

    /// <summary>An empty texel takes its neighbour's colour, so that filtering leaves no fringe while the picture moves.</summary>
    private static Color32 ColorNear(ReadOnlySpan<Color32> drawn, int index, int width)
    {
        foreach (int near in (ReadOnlySpan<int>)[index - 1, index + 1, index - width, index + width])
        {
            if ((uint)near < drawn.Length && drawn[near].A > 0)
            {
                return Straighten(drawn[near]) with { A = 0 };
            }
        }

        return new Color32(255, 255, 255, 0);
    }
}

using SkiaSharp;

namespace Tessmar.Host.Widgets;

/// <summary>A glyph at one pixel size, shifted by a part of a pixel, grown for an outline or blurred for a shadow.</summary>
internal readonly record struct GlyphPicture(FontFace Face, ushort Id, float Size, float Shift, float Grow, float Blur) : IAtlasPicture
{
    /// <summary>Blending is not in linear light, which thins light text on a dark ground; this gives the weight back.</summary>
    private const float CoverageGamma = 0.85f;

    public Raster Rasterise()
    {
        using var font = new SKFont(Face.Typeface, Size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
        using SKPath? path = font.GetGlyphPath(Id);
        if (path is null || path.IsEmpty)
        {
            return Raster.Empty;
        }

        SKRect ink = path.Bounds;
        ink.Offset(Shift, 0);
        ink.Inflate(Grow + Blur * 2.5f, Grow + Blur * 2.5f);
        SKRectI box = SKRectI.Ceiling(ink, outwards: true);
        using SKMaskFilter? blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = Grow > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = Grow * 2,
            StrokeJoin = SKStrokeJoin.Round,
            MaskFilter = blur,
        };
        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Shift - box.Left, -box.Top);
        canvas.DrawPath(path, paint);

        var raster = new Raster(box.Width, box.Height, new Vector2(box.Left, -box.Bottom));
        ReadOnlySpan<byte> coverage = bitmap.GetPixelSpan();
        for (int y = 0; y < box.Height; y++)
        {
            for (int x = 0; x < box.Width; x++)
            {
                raster.SetCoverage(x, box.Height - 1 - y, MathF.Pow(coverage[y * bitmap.RowBytes + x] / 255f, CoverageGamma));
            }
        }

        return raster;
    }
}

using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessmar.Host.Rendering;

public sealed partial class Texture2D
{
    /// <summary>Makes a texture by painting on a transparent canvas, whose origin is at the top left of the picture.</summary>
    public static Texture2D Paint(int width, int height, Action<SKCanvas> paint, bool mipMaps = true)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            paint(canvas);
        }

        Texture2D texture = FromBitmap(bitmap, mipMaps);
        texture.BleedEdges();
        return texture;
    }

    /// <summary>Copies a bitmap of any format, the right way up and with its colours not multiplied by alpha.</summary>
    public static unsafe Texture2D FromBitmap(SKBitmap bitmap, bool mipMaps = true)
    {
        var texture = new Texture2D(bitmap.Width, bitmap.Height, mipMaps);
        using SKPixmap source = bitmap.PeekPixels();
        fixed (Color32* target = texture.Own)
        {
            if (!source.ReadPixels(ImageInfo(bitmap.Width, bitmap.Height), (nint)target, bitmap.Width * sizeof(Color32)))
            {
                throw new ArgumentException($"A bitmap of type {bitmap.ColorType} cannot be turned into a texture.", nameof(bitmap));
            }
        }

        FlipRows(texture.Own, texture.Width);
        return texture;
    }

    /// <summary>Reads a PNG or JPEG picture.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a whole picture.</exception>
    public static Texture2D Decode(ReadOnlySpan<byte> bytes, bool mipMaps = true)
    {
        using SKData data = SKData.CreateCopy(bytes);
        using SKCodec codec = SKCodec.Create(data) ?? throw new InvalidDataException("The data is not a picture.");
        using var bitmap = new SKBitmap(ImageInfo(codec.Info.Width, codec.Info.Height));
        SKCodecResult result = codec.GetPixels(bitmap.Info, bitmap.GetPixels());
        return result == SKCodecResult.Success
            ? FromBitmap(bitmap, mipMaps)
            : throw new InvalidDataException($"The picture is damaged ({result}).");
    }

    public SKBitmap ToBitmap()
    {
        var bitmap = new SKBitmap(ImageInfo(Width, Height));
        Span<Color32> target = MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan());
        Own.CopyTo(target);
        FlipRows(target, Width);
        return bitmap;
    }

    public byte[] EncodePng() => Encode(pixmap => pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3)));

    /// <summary>Encodes the colours, without alpha, at a quality of 1 to 100.</summary>
    public byte[] EncodeJpeg(int quality = 90) => Encode(pixmap => pixmap.Encode(SKEncodedImageFormat.Jpeg, quality));

    /// <summary>
    /// Gives fully transparent pixels the colour of the nearest painted one in their row or column, so that filtering and mip maps
    /// do not darken the outline of a shape.
    /// </summary>
    public void BleedEdges()
    {
        bool[] painted = Array.ConvertAll(Own, pixel => pixel.A > 0);
        for (int y = 0; y < Height; y++)
        {
            BleedLine(painted, y * Width, 1, Width);
        }

        for (int x = 0; x < Width; x++)
        {
            BleedLine(painted, x, Width, Height);
        }

        MarkChanged(0, Height);
    }

    private static SKImageInfo ImageInfo(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static void FlipRows(Span<Color32> image, int width)
    {
        image.Reverse();
        for (int start = 0; start < image.Length; start += width)
        {
            image.Slice(start, width).Reverse();
        }
    }

    private void BleedLine(bool[] painted, int start, int step, int count)
    {
        int before = -1;
        for (int after = 0; after <= count; after++)
        {
            bool atEnd = after == count;
            if (atEnd ? before < 0 : !painted[start + after * step])
            {
                continue;
            }

            for (int gap = before + 1; gap < after; gap++)
            {
                int nearest = atEnd || (before >= 0 && gap - before < after - gap) ? before : after;
                Color32 color = Own[start + nearest * step];
                Own[start + gap * step] = new Color32(color.R, color.G, color.B, 0);
                painted[start + gap * step] = true;
            }

            before = after;
        }
    }

    private byte[] Encode(Func<SKPixmap, SKData?> encode)
    {
        using SKBitmap bitmap = ToBitmap();
        using SKPixmap pixmap = bitmap.PeekPixels();
        using SKData data = encode(pixmap) ?? throw new InvalidOperationException($"Texture \"{Name}\" could not be encoded.");
        return data.ToArray();
    }
}

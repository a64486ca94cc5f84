using Tessmar.Host.Rendering;
using Tessmar.MRE.Infrastructure;

namespace Tessmar.MRE.Persistence;

/// <summary>Encodes textures as PNG or JPEG and decodes them.</summary>
public static class TextureCompressor
{
    private const ErrorUseCases UseCase = ErrorUseCases.TextureFileStorage;

    public static int AsQuality(this TextureFormats format) => format switch
    {
        TextureFormats.Png => 0,
        TextureFormats.JpgSmallest => 1,
        TextureFormats.JpgSmall => 25,
        TextureFormats.JpgMedium => 50,
        TextureFormats.JpgLarge => 75,
        _ => 100,
    };

    public static Result<CompressedTexture> CompressUncompressedReadableNoThrow(Texture2D source, TextureFormats format) => Attempt.Chain(() =>
    {
        byte[] data = format is >= TextureFormats.JpgSmallest and <= TextureFormats.JpgLargest ? source.EncodeJpeg(format.AsQuality()) : source.EncodePng();
        return data.Length == 0
            ? new Result<CompressedTexture>(new ResultException("empty result", UseCase))
            : new Result<CompressedTexture>(new CompressedTexture { Format = format, Data = data });
    }, UseCase);

    public static Result<Texture2D> CreateFromCompressedNoThrow(byte[] data) => Attempt.Get(() => Texture2D.Decode(data)) is { Success: true } decoded
        ? decoded
        : new Result<Texture2D>(new ResultException("loading failed", UseCase));
}

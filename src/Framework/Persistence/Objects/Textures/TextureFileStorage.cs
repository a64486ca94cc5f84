using Tessmar.Host.Rendering;
using Tessmar.MRE.Infrastructure;

namespace Tessmar.MRE.Persistence;

/// <summary>A cache of textures, one file each. Textures are encoded and created on the main thread.</summary>
public sealed class TextureFileStorage(Folder folder, string extension)
    : TypeBasedFileStorageBase(folder, extension, PersistenceOptions.Plain, ErrorUseCases.TextureFileStorage)
{
    public DelayedValue<Result> SaveUncompressedReadableNoThrow(Texture2D source, TextureFormats format, string identifier)
    {
        Result<CompressedTexture> record = TextureCompressor.CompressUncompressedReadableNoThrow(source, format);
        return record.Success ? SaveRecord(record.Value, identifier) : new KnownDelayedValue<Result>(new Result(record.Exception));
    }

    public Result SaveUncompressedReadableNoThrowBlocking(Texture2D source, TextureFormats format, string identifier)
    {
        Result<CompressedTexture> record = TextureCompressor.CompressUncompressedReadableNoThrow(source, format);
        return record.Success ? SaveRecordBlocking(record.Value, identifier) : new Result(record.Exception);
    }

    public DelayedValue<Result<Texture2D>> LoadNoThrow(string identifier) => LoadRecord<CompressedTexture, Texture2D>(identifier, Unpack);

    public Result<Texture2D> LoadNoThrowBlocking(string identifier) => LoadRecordBlocking<CompressedTexture, Texture2D>(identifier, Unpack);

    private static Result<Texture2D> Unpack(CompressedTexture record) => TextureCompressor.CreateFromCompressedNoThrow(record.Data);
}

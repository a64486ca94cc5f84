using Tessmar.MRE.Infrastructure;

namespace Tessmar.MRE.Persistence;

/// <summary>A texture as a stored object: its format and the bytes of its PNG or JPEG file.</summary>
public sealed class CompressedTexture : PersistableBase
{
    private const ushort LatestVersion = 0;

    public TextureFormats Format { get; set; }

    public byte[] Data { get; set; } = [];

    public override bool SupportsAsyncExecution => true;

    public override Result SaveNoThrow(PersistableSaveHelper helper, PersistenceSystem targetSystem) =>
        SerializeHelper.Serialize(helper, SerializeHelper.DataTypes.Texture, LatestVersion, () =>
        {
            helper.WriteByteOrThrow((byte)Format);
            helper.WriteBytesOrThrow(Data);
        });

    public override Result LoadNoThrow(PersistableLoadHelper helper, PersistenceSystem sourceSystem, object? parameter) => new(
        SerializeHelper.Deserialize(
            helper, SerializeHelper.DataTypes.Texture, LatestVersion, ErrorUseCases.TextureFileStorage,
            () => (Format, Data) = ((TextureFormats)helper.ReadByteOrThrow(), helper.ReadBytesOrThrow(int.MaxValue))).Exception);
}

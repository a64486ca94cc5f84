/*
 * Carries a save's bytes and metadata, starting empty or filled from another save.
 */
namespace TessmarV2.Social.CloudSave;

/// <inheritdoc cref="IDataToCloud"/>
public sealed class DataToCloud(CloudMetadataFeatures features) : IDataToCloud
{
    /// <summary>Shares the source's bytes, but not its metadata.</summary>
    public DataToCloud(IDataToCloud source)
        : this(source.Metadata.Features)
    {
        GameData = source.GameData;
        // Copies the reference, as for InternalObject, so both saves point to the same image;
        // setting another one here leaves the source unchanged.
        Metadata.CoverImage = source.Metadata.CoverImage;
        Metadata.Description = source.Metadata.Description;
        Metadata.InternalObject = source.Metadata.InternalObject;
    }

    public byte[]? GameData { get; set; }

    public ICloudMetadata Metadata { get; } = new CloudMetadata(features);
}

using Tessmar.Host.Rendering;

namespace TessmarV2.Social.CloudSave;

/// <summary>What is kept beside a saved game, on its way out or back.</summary>
public sealed record CloudMetadata(CloudMetadataFeatures Features) : IDataFromCloudMetaData
{
    public Texture2D? CoverImage { get; set; }

    public string? Description { get; set; }

    public object? InternalObject { get; set; }

    /// <summary>Local time.</summary>
    public DateTime TimeStamp { get; set; }
}

using Tessmar.Host.Rendering;

namespace TessmarV2.Social.CloudSave;

/// <summary>What a network keeps beside a saved game.</summary>
public interface ICloudMetadata
{
    CloudMetadataFeatures Features { get; }
    Texture2D? CoverImage { get; set; }
    string? Description { get; set; }

    /// <summary>What the operation passes along: its result, or the server's error message.</summary>
    object? InternalObject { get; set; }
}

namespace TessmarV2.Social.CloudSave;

/// <summary>What a network keeps beside a saved game.</summary>
[Flags]
public enum CloudMetadataFeatures
{
    None = 0,
    CoverImage = 1,
    Description = 2,
    Timestamp = 4,
}

namespace TessmarV2.Social.CloudSave;

/// <summary>A saved game on its way to a network.</summary>
public interface IDataToCloud
{
    byte[]? GameData { get; }
    ICloudMetadata Metadata { get; }
}

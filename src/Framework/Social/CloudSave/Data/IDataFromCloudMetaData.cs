namespace TessmarV2.Social.CloudSave;

/// <summary>The metadata of a saved game that came back from a network.</summary>
public interface IDataFromCloudMetaData : ICloudMetadata
{
    DateTime TimeStamp { get; set; }
}

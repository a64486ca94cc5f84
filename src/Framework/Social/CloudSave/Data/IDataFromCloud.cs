namespace TessmarV2.Social.CloudSave;

/// <summary>A saved game that came back from a network.</summary>
public interface IDataFromCloud
{
    byte[]? GameData { get; }
    IDataFromCloudMetaData Metadata { get; }
    FromCloudDataSources DataSource { get; }
}

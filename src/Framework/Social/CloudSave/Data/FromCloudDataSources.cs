namespace TessmarV2.Social.CloudSave;

/// <summary>The side of a conflict that a saved game is on.</summary>
public enum FromCloudDataSources
{
    Own,
    Other,
}

namespace TessmarV2.Social.CloudSave;

/// <summary>How the search for a backup ended.</summary>
public enum LookupCloudSavesResults
{
    SuccessSavesExist,
    SuccessSavesNotExist,
    NotSupported,
    NotReady,
    NotLoggedIn,
    Error,
    Cancelled,
    NotStarted,
}

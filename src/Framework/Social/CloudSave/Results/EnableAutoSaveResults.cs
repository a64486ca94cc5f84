namespace TessmarV2.Social.CloudSave;

/// <summary>How switching automatic backups on ended.</summary>
public enum EnableAutoSaveResults
{
    Success,
    NotSupported,
    Error,
    Cancelled,
    NotLoggedIn,
    CancelledByUser,
    NotAvailable,
}

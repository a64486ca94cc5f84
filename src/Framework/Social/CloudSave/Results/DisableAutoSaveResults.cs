namespace TessmarV2.Social.CloudSave;

/// <summary>How switching automatic backups off ended.</summary>
public enum DisableAutoSaveResults
{
    Success,
    NotSupported,
    NotLoggedIn,
    Cancelled,
    NotAvailable,
}

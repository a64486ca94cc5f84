/*
 * Separates backups refused beforehand, such as NotEnabled or NotLoggedIn, from failed ones.
 */
namespace TessmarV2.Social.CloudSave;

/// <summary>How a backup ended.</summary>
public enum SaveToCloudResults
{
    Success,
    NotEnabled,
    NotSupported,
    NotReady,
    CancelledByUser,
    Cancelled,
    Error,
    NotLoggedIn,
    NotStarted,
}

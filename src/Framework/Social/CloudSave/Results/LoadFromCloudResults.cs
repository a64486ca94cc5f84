/*
 * Keeps a missing backup (NoDataFound) apart from a failed restore (Error).
 */
namespace TessmarV2.Social.CloudSave;

/// <summary>How a restore ended.</summary>
public enum LoadFromCloudResults
{
    Success,
    NotSupported,
    NotReady,
    NotLoggedIn,
    NoDataFound,
    CancelledByUser,
    Error,
    Cancelled,
    NotStarted,
}

namespace TessmarV2.Social.User;

/// <summary>Whether a user id can be used to store data under.</summary>
public enum PlatformIdValidity
{
    InvalidUnknownReason,
    Valid,
}

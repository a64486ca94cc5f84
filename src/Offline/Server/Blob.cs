namespace Marindel3.Offline.Server;

/// <summary>A backup, a published tank or a gift, as the server keeps it. Times are seconds since 1970.</summary>
/// <param name="Additional">Which of the user's tanks it is, or who the gift is for.</param>
/// <param name="SecondaryTime">When it was last replaced, or when the gift was confirmed.</param>
internal sealed record Blob(string Key, string User, string Additional, long PrimaryTime, long? SecondaryTime, byte[] Data);

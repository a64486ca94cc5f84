namespace Tessmar.MRE.Infrastructure;

/// <summary>What a failure turned out to be.</summary>
public enum ErrorTypes
{
    Unknown,
    Success,
    IOPathTooLong,
    IODirectoryNotFound,
    IOUnauthorizedAccess,
    IOFileNotFound,
    IOSecurity,
    IOInvalidPath,
    IODiskFull,
    IOOther,
    FirebaseAuth,
}

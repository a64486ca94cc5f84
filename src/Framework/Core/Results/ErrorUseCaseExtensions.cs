/*
 * Turns an exception into an error type, depending on the kind of operation it came from.
 * FromException strips aggregate wrappers and hands what is left to Classify, which asks
 * IsDiskFull before it looks at the exception's type. ResultException gets its ErrorDetails this
 * way.
 */
using System.Security;

namespace Tessmar.MRE.Infrastructure;

/// <summary>Classifies the failures of file and network work.</summary>
public static class ErrorUseCaseExtensions
{
    private const int MaxAggregateDepth = 10;

    /// <summary>
    /// The literal exceeds int.MaxValue, so the constant cast compiles only when unchecked.
    /// </summary>
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);

    // Elsewhere an I/O failure carries the bare error number.
    private const int NoSpaceLeft = 28;
    private static readonly int QuotaExceeded = OperatingSystem.IsLinux() ? 122 : 69;

    public static ErrorDetails FromException(this ErrorUseCases useCase, Exception? exception)
    {
        if (exception is null)
        {
            return new ErrorDetails(ErrorTypes.Success);
        }

        // Other use cases, such as TextureFileStorage, yield Unknown even when the disk is full.
        var isClassified = useCase is ErrorUseCases.Disk or ErrorUseCases.Network or ErrorUseCases.IO;
        return new ErrorDetails(isClassified ? Classify(Unwrap(exception)) : ErrorTypes.Unknown);
    }

    /// <summary>Whether the failure says that the disk, or the user's share of it, is full, on any system.</summary>
    public static bool IsDiskFull(Exception exception) =>
        exception.HResult is WindowsDiskFull or WindowsHandleDiskFull
        || (exception is IOException && (exception.HResult == NoSpaceLeft || exception.HResult == QuotaExceeded));

    /// <summary>
    /// Follows only the first inner exception, through at most ten wrappers. An aggregate without
    /// an inner exception gives null, which Classify maps to Unknown.
    /// </summary>
    private static Exception? Unwrap(Exception? exception)
    {
        for (var depth = 0; depth < MaxAggregateDepth && exception is AggregateException; depth++)
        {
            exception = exception.InnerException;
        }

        return exception;
    }

    /// <summary>
    /// Order matters: a full disk also arrives as an IOException, and the path and not-found
    /// exceptions derive from it, so the general IOException arm must come after them.
    /// </summary>
    private static ErrorTypes Classify(Exception? exception) => exception switch
    {
        not null when IsDiskFull(exception) => ErrorTypes.IODiskFull,
        PathTooLongException => ErrorTypes.IOPathTooLong,
        DirectoryNotFoundException => ErrorTypes.IODirectoryNotFound,
        UnauthorizedAccessException => ErrorTypes.IOUnauthorizedAccess,
        FileNotFoundException => ErrorTypes.IOFileNotFound,
        SecurityException => ErrorTypes.IOSecurity,
        NotSupportedException or ArgumentException => ErrorTypes.IOInvalidPath,
        IOException or OwnException => ErrorTypes.IOOther,
        _ => ErrorTypes.Unknown,
    };
}

using Tessmar.MRE.Infrastructure;

namespace Tessmar.MRE.Persistence;

/// <summary>File operations on full paths that answer with results.</summary>
public static class FileSystemHelper
{
    public static Result CopyNoThrow(string source, string destination) => Attempt.Run(() => File.Copy(source, destination, overwrite: true));

    public static Result<bool> ExistsNoThrow(string path) => new(File.Exists(path));

    /// <summary>Deleting a file that is not there succeeds.</summary>
    public static Result DeleteNoThrow(string path) => File.Exists(path) ? Attempt.Run(() => File.Delete(path)) : Result.Successful;
}

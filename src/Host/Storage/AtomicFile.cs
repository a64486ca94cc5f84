namespace Tessmar.Host.Storage;

/// <summary>Writes files so that a crash or a full disk leaves the old contents or the new, never a part.</summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> contents) => Write(path, contents, waitForDisk: true);

    /// <summary>
    /// For what can be made again, such as a cache: it does not wait until the disk holds the file. A crash of the program still
    /// leaves the old contents or the new, but a power cut may leave a broken file, which whoever reads it must be ready for.
    /// </summary>
    public static void WriteReplaceable(string path, ReadOnlySpan<byte> contents) => Write(path, contents, waitForDisk: false);

    private static void Write(string path, ReadOnlySpan<byte> contents, bool waitForDisk)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string draft = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: waitForDisk);
            }

            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }
}

/*
 * Reads the handed-over file and tells whether its bytes differ from those of the previous read,
 * which are kept in lastData. A file that is missing, unreadable or above 16,777,216 bytes counts
 * as empty.
 */
using Tessmar.Host.Storage;

namespace TessmarV2.MR3.Wallpaper;

/// <summary>The file in the data folder through which a game's tanks reach the wallpaper.</summary>
public sealed class HandOver
{
    private const long MaxLength = 16 << 20;

    private byte[] lastData = [];

    public static string FilePath => Path.Combine(UserFolders.Current.Data, "handed-over-tanks.bin");

    public (byte[] Data, WallpaperReadResults Result) ReadDataInWallpaper()
    {
        byte[] data = ReadFile();
        // Compared before lastData is overwritten. An empty read is remembered too, so the same
        // file appearing again after a gap counts as new.
        bool isKnown = data.AsSpan().SequenceEqual(lastData);
        lastData = data;
        return (data, data.Length == 0 ? WallpaperReadResults.NoData : isKnown ? WallpaperReadResults.KnownData : WallpaperReadResults.NewData);
    }

    /// <summary>
    /// Makes the next read that finds any bytes report NewData, even if they are unchanged.
    /// </summary>
    public void ClearLastData() => lastData = [];

    private static byte[] ReadFile()
    {
        try
        {
            return new FileInfo(FilePath) is { Exists: true, Length: <= MaxLength } ? File.ReadAllBytes(FilePath) : [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The wallpaper's data could not be read.", error);
            return [];
        }
    }
}

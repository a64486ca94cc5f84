using Tessmar.Host.Storage;
using Tessmar.MRE.Infrastructure;
using TessmarV2.Persistence.Stores;

namespace Tessmar.MRE.Persistence;

/// <summary>The data folder or the cache folder, or a folder below one of them. No path made here leaves that base.</summary>
public readonly record struct Folder(Folder.SystemFolders SystemFolder, string? SubFolder)
{
    public enum SystemFolders
    {
        Persistent,
        Temporary,
    }

    public static Folder Temp => new(SystemFolders.Temporary, null);

    public static Folder Persistent => new(SystemFolders.Persistent, null);

    public string FullFolder => string.IsNullOrEmpty(SubFolder) ? BaseFolder : SafePath.Inside(BaseFolder, SubFolder);

    private string BaseFolder => SystemFolder == SystemFolders.Temporary ? UserFolders.Current.Cache : UserFolders.Current.Data;

    public string GetFullPathForFilename(StorageFile file) => SafePath.Inside(FullFolder, file.NameWithExtension);

    public Result Delete(bool recursive)
    {
        Folder folder = this;
        return Attempt.Run(() => Directory.Delete(folder.FullFolder, recursive));
    }

    /// <summary>Tries every file with that extension (all files for none), and then reports the first failure.</summary>
    public Result DeleteFiles(string? extension, bool recursive)
    {
        Folder folder = this;
        string pattern = new StorageFile("*", extension).NameWithExtension;
        return Attempt.Run(() =>
        {
            string[] files = Directory.GetFiles(folder.FullFolder, pattern, recursive ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly);
            Result[] deletions = Array.ConvertAll(files, FileSystemHelper.DeleteNoThrow);
            Array.ForEach(deletions, deletion => deletion.ThrowOnFailure());
        });
    }

    public override string ToString() => $"{SystemFolder}/{SubFolder}";
}

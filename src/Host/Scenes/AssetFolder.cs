namespace Tessmar.Host.Scenes;

/// <summary>The read-only files shipped beside the program. Paths are relative to that folder and use forward slashes.</summary>
public static class AssetFolder
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string FullPath(string path) => Path.Combine(Root, path);

    public static bool Exists(string path) => File.Exists(FullPath(path));

    public static string ReadText(string path) => File.ReadAllText(FullPath(path));

    /// <summary>The files in and below a folder, in the same order on every system.</summary>
    public static IReadOnlyList<string> List(string folder, string pattern = "*")
    {
        if (!Directory.Exists(FullPath(folder)))
            return [];

        return
        [
            .. Directory.EnumerateFiles(FullPath(folder), pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ];
    }
}

namespace TessmarV2.Persistence.Stores;

/// <summary>Joins paths whose second half may come from stored or received data.</summary>
public static class SafePath
{
    /// <summary>The full path of something inside a folder.</summary>
    /// <exception cref="ArgumentException">The name is absolute, or climbs out of the folder.</exception>
    public static string Inside(string folder, string name)
    {
        string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        string path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Path.Combine(root, name)));
        if (Path.IsPathRooted(name) || !path.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new ArgumentException($"\"{name}\" is not a path inside its folder.", nameof(name));
        return path;
    }
}

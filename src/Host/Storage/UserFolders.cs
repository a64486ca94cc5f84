using static System.Environment;

namespace Tessmar.Host.Storage;

/// <summary>Where the program may write.</summary>
/// <param name="Data">What must not be lost: saves, settings, the log.</param>
/// <param name="Cache">What can be made again.</param>
/// <param name="Pictures">Where the user's screenshots go. Created by whoever first writes there.</param>
public sealed record UserFolders(string Data, string Cache, string Pictures)
{
    // No default, so that no test or tool can reach a real user's saves by accident.
    private static readonly WorldLocal<UserFolders> Local =
        new(() => throw new InvalidOperationException($"This world has no folders: set {nameof(UserFolders)}.{nameof(Current)} first."));

    /// <summary>The folders of the current world. Setting them creates the data and cache folders.</summary>
    public static UserFolders Current
    {
        get => Local.Value;
        set
        {
            Directory.CreateDirectory(value.Data);
            Directory.CreateDirectory(value.Cache);
            Local.Value = value;
        }
    }

    /// <summary>Everything in one folder.</summary>
    public static UserFolders Inside(string folder)
    {
        string root = Path.GetFullPath(folder);
        return new UserFolders(root, Path.Combine(root, "cache"), Path.Combine(root, "pictures"));
    }

    /// <summary>The places that this system's conventions give a program of that name.</summary>
    public static UserFolders ByConvention(string productName)
    {
        string home = Known(SpecialFolder.UserProfile);
        string name = OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? productName : productName.ToLowerInvariant();
        string data = Path.Combine(Known(SpecialFolder.LocalApplicationData), name);
        string cache = OperatingSystem.IsWindows() ? Path.Combine(data, "Cache") : Path.Combine(UnixCacheRoot(home), name);
        string pictures = Known(SpecialFolder.MyPictures) is { Length: > 0 } known ? known : Path.Combine(home, "Pictures");
        return new UserFolders(data, cache, Path.Combine(pictures, productName));
    }

    private static string Known(SpecialFolder folder) => GetFolderPath(folder, SpecialFolderOption.DoNotVerify);

    private static string UnixCacheRoot(string home)
    {
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Caches");
        return GetEnvironmentVariable("XDG_CACHE_HOME") is ['/', ..] root ? root : Path.Combine(home, ".cache");
    }
}

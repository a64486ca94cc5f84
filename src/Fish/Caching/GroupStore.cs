using Tessmar.MRE.Persistence;

namespace Finwork3;

/// <summary>Keeps one kind of built asset for each species, in memory and in files. A group is only ever used whole.</summary>
internal abstract class GroupStore<T>(int cacheSize, string? folderName, string revision, string[] suffixes) where T : class
{
    private const string Seperator = "___";

    private readonly Cache<string, T[]> cache = new(cacheSize);
    private bool isSwept;

    public T[] GetOrBuild(FishData fish, Func<T[]> build)
    {
        if (!fish.CanBePersisted)
            return build();

        if (!cache.Get(fish.Name, out T[]? group))
            cache.Add(fish.Name, group = Load(fish) ?? Save(fish, build()));
        return group;
    }

    /// <summary>Also for a description that may not be kept now: it may have been kept before, and its files are still its own.</summary>
    public void Delete(FishData fish)
    {
        cache.Remove(fish.Name);
        if (OpenFolder() is { } folder)
            Array.ForEach(Identifiers(fish), identifier => Files(folder).DeleteNoThrow(identifier));
    }

    public void Erase()
    {
        cache.Clear();
        if (folderName is not null)
            InDataFolder(folderName).Delete(recursive: true);
    }

    protected abstract TypeBasedFileStorageBase Files(Folder folder);

    protected abstract T? Read(Folder folder, string identifier);

    /// <summary>A failure costs only the time of building it again.</summary>
    protected abstract void Write(Folder folder, string identifier, T asset);

    private static Folder InDataFolder(string name) => new(Folder.SystemFolders.Persistent, name);

    private string[] Identifiers(FishData fish) => [.. suffixes.Select(suffix => fish.Name + Seperator + suffix)];

    private T[]? Load(FishData fish)
    {
        if (OpenFolder() is not { } folder)
            return null;

        T[] group = [.. Identifiers(fish).Select(identifier => Read(folder, identifier)).TakeWhile(asset => asset is not null).OfType<T>()];
        return group.Length == suffixes.Length ? group : null;
    }

    private T[] Save(FishData fish, T[] group)
    {
        if (OpenFolder() is { } folder)
        {
            foreach ((string identifier, T asset) in Identifiers(fish).Zip(group))
                Write(folder, identifier, asset);
        }

        return group;
    }

    private Folder? OpenFolder()
    {
        if (folderName is null)
            return null;

        // Until this revision has a folder, whatever lies beside it is stale.
        Folder folder = InDataFolder($"{folderName}/{revision}");
        if (!isSwept && !Directory.Exists(folder.FullFolder))
            InDataFolder(folderName).Delete(recursive: true);
        isSwept = true;
        return folder;
    }
}

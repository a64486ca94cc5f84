using System.Collections.Concurrent;
using Tessmar.MRE.Persistence;

namespace Finwork3;

/// <summary>
/// Keeps one kind of built asset for each species, in memory and in files. A group is only ever used whole. Workers may read a
/// species' files while the main thread asks for it; it then waits for them rather than reading the files too.
/// </summary>
internal abstract class GroupStore<T>(int cacheSize, string? folderName, string revision, string[] suffixes) where T : class
{
    private const string Seperator = "___";

    private readonly Cache<string, T[]> cache = new(cacheSize);
    private readonly Lock keeping = new();
    private readonly ConcurrentDictionary<string, Lock> making = [];
    private bool isSwept;

    public T[] GetOrBuild(FishData fish, Func<T[]> build)
    {
        if (!fish.CanBePersisted)
            return build();

        lock (MakingOf(fish))
        {
            if (Kept(fish) is { } group)
                return group;

            group = Load(fish) ?? Save(fish, build());
            Keep(fish, group);
            return group;
        }
    }

    /// <summary>Reads the group from its files, on any thread, so that it is only found later. A group never built is left alone.</summary>
    public void LoadStored(FishData fish)
    {
        if (!fish.CanBePersisted)
            return;

        lock (MakingOf(fish))
        {
            if (Kept(fish) is null && Load(fish) is { } group)
                Keep(fish, group);
        }
    }

    /// <summary>Also for a description that may not be kept now: it may have been kept before, and its files are still its own.</summary>
    public void Delete(FishData fish)
    {
        lock (keeping)
            cache.Remove(fish.Name);
        if (OpenFolder() is { } folder)
            Array.ForEach(Identifiers(fish), identifier => Files(folder).DeleteNoThrow(identifier));
    }

    public void Erase()
    {
        lock (keeping)
            cache.Clear();
        if (folderName is not null)
            InDataFolder(folderName).Delete(recursive: true);
    }

    protected abstract TypeBasedFileStorageBase Files(Folder folder);

    protected abstract T? Read(Folder folder, string identifier);

    /// <summary>A failure costs only the time of building it again.</summary>
    protected abstract void Write(Folder folder, string identifier, T asset);

    private static Folder InDataFolder(string name) => new(Folder.SystemFolders.Persistent, name);

    private Lock MakingOf(FishData fish) => making.GetOrAdd(fish.Name, _ => new Lock());

    private T[]? Kept(FishData fish)
    {
        lock (keeping)
            return cache.Get(fish.Name, out T[]? group) ? group : null;
    }

    private void Keep(FishData fish, T[] group)
    {
        lock (keeping)
            cache.Add(fish.Name, group);
    }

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
        lock (keeping)
        {
            if (!isSwept && !Directory.Exists(folder.FullFolder))
                InDataFolder(folderName).Delete(recursive: true);
            isSwept = true;
        }

        return folder;
    }
}

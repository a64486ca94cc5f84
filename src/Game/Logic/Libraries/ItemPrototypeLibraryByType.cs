namespace Marindel3.Logic;

/// <summary>The prototypes of one kind, by id and in shop order.</summary>
public class ItemPrototypeLibraryByType<T> where T : ItemPt
{
    /// <exception cref="ArgumentException">Two prototypes have the same id.</exception>
    public ItemPrototypeLibraryByType(IEnumerable<T> prototypes)
    {
        ItemPrototypes = [.. prototypes];
        ItemPrototypesById = ItemPrototypes.ToDictionary(prototype => prototype.UniqueId);
        ItemPrototypesSorted =
            [.. ItemPrototypes.OrderBy(pt => pt.Level).ThenBy(pt => pt.Value).ThenBy(pt => pt.UniqueId, StringComparer.Ordinal)];
    }

    /// <summary>In the order of the catalogue.</summary>
    public IReadOnlyList<T> ItemPrototypes { get; }

    public IReadOnlyDictionary<string, T> ItemPrototypesById { get; }

    /// <summary>By level, then by value.</summary>
    public IReadOnlyList<T> ItemPrototypesSorted { get; }

    public int MaxLevel => ItemPrototypesSorted is [.., var last] ? last.Level : 0;

    public T? GetItemPrototypeById(string? uniqueId) => uniqueId is null ? null : ItemPrototypesById.GetValueOrDefault(uniqueId);
}

/*
 * Indexes the collectable crosses by the id of the mixed creature, to tell whether a prototype is
 * one of them. A repeated id makes the constructor throw.
 */
namespace Marindel3.Logic;

/// <summary>The crosses that are there to be discovered.</summary>
public sealed class CollectionLibrary(IReadOnlyCollection<Collectable> collectables)
{
    private readonly Dictionary<string, Collectable> collectableById = collectables.ToDictionary(entry => entry.MixedCreatureId);

    /// <summary>By level, then by id.</summary>
    public IReadOnlyList<Collectable> AllCollectables =>
        field ??= [.. collectables.OrderBy(entry => entry.Level).ThenBy(entry => entry.MixedCreatureId, StringComparer.Ordinal)];

    /// <summary>
    /// OfType also drops entries whose prototype is null, so this can yield fewer than
    /// CollectableCount.
    /// </summary>
    public IEnumerable<CreaturePt> AllCreatuePt => collectables.Select(entry => entry.Prototype).OfType<CreaturePt>();

    public int CollectableCount => collectables.Count;

    public bool IsCreaturePtCollectable(CreaturePt pt) => pt.IsMixedCreaturePt && collectableById.ContainsKey(pt.UniqueId);

    public Collectable? GetCollectableById(string uniqueId) => collectableById.GetValueOrDefault(uniqueId);
}

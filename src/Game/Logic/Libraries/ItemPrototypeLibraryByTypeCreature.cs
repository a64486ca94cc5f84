/*
 * Adds a grouping by colour to the lookups of the base class, built once from the list that the
 * base constructor has filled.
 */
namespace Marindel3.Logic;

/// <summary>The species, also grouped by colour.</summary>
public sealed class ItemPrototypeLibraryByTypeCreature : ItemPrototypeLibraryByType<CreaturePt>
{
    public ItemPrototypeLibraryByTypeCreature(IEnumerable<CreaturePt> prototypes) : base(prototypes)
    {
        // A colour that no species has gets no key, so indexing by it throws.
        CreaturePrototypesByColor = ItemPrototypes
            .Where(species => species.ColorType != ColorType.Undefined)
            .GroupBy(species => species.ColorType)
            .ToDictionary(group => group.Key, IReadOnlyList<CreaturePt> (group) => [.. group]);
    }

    public IReadOnlyDictionary<ColorType, IReadOnlyList<CreaturePt>> CreaturePrototypesByColor { get; }
}

/*
 * Splits the catalogue into one library per kind, each filled by a type filter over the same
 * collection. FindCreature and FindBackground also accept ids of mixed, recoloured or custom
 * prototypes: they test the form of the id first and ask the catalogue only when no special form
 * matches. An id that occurs twice within a kind makes construction throw, but the same id in two
 * kinds goes unnoticed here.
 */
namespace Marindel3.Logic;

/// <summary>Every prototype of the catalogue, by kind.</summary>
public sealed class ItemPrototypeLibrary(IReadOnlyCollection<ItemPt> prototypes)
{
    /// <summary>
    /// OfType takes derived types too, and a prototype that fits none of these kinds is left out
    /// without an error.
    /// </summary>
    public ItemPrototypeLibraryByType<AquariumPt> AquariumItemPts { get; } = new(prototypes.OfType<AquariumPt>());
    public ItemPrototypeLibraryByType<BackgroundPt> BackgroundItemPts { get; } = new(prototypes.OfType<BackgroundPt>());
    public ItemPrototypeLibraryByTypeCreature CreatureItemPts { get; } = new(prototypes.OfType<CreaturePt>());

    /// <summary>Plants included.</summary>
    public ItemPrototypeLibraryByType<DecorationPt> DecorationItemPts { get; } = new(prototypes.OfType<DecorationPt>());

    public ItemPrototypeLibraryByType<FilterPt> FilterItemPts { get; } = new(prototypes.OfType<FilterPt>());
    public ItemPrototypeLibraryByType<FoodPt> FoodItemPts { get; } = new(prototypes.OfType<FoodPt>());
    public ItemPrototypeLibraryByType<GravelPt> GravelItemPts { get; } = new(prototypes.OfType<GravelPt>());
    public ItemPrototypeLibraryByType<LightPt> LightItemPts { get; } = new(prototypes.OfType<LightPt>());
    public ItemPrototypeLibraryByType<WaterPt> WaterItemPts { get; } = new(prototypes.OfType<WaterPt>());

    /// <summary>
    /// Built anew on each read, so keep the result when looping repeatedly. The order is by kind,
    /// then as in the catalogue. A library added above must be added here as well.
    /// </summary>
    public IEnumerable<ItemPt> All =>
    [
        .. AquariumItemPts.ItemPrototypes, .. BackgroundItemPts.ItemPrototypes, .. CreatureItemPts.ItemPrototypes,
        .. DecorationItemPts.ItemPrototypes, .. FilterItemPts.ItemPrototypes, .. FoodItemPts.ItemPrototypes,
        .. GravelItemPts.ItemPrototypes, .. LightItemPts.ItemPrototypes, .. WaterItemPts.ItemPrototypes,
    ];

    /// <summary>A species, a recolouring or a cross. Ids come from saves and from friends, so no text is an error.</summary>
    public CreaturePt? FindCreature(string? uniqueId) => uniqueId switch
    {
        null => null,
        _ when MixedCreaturePt.IsMixedUniqueId(uniqueId) => MixedCreaturePt.GetMixedPrototpeByUniqueId(uniqueId),
        _ when RecoloredCreaturePt.IsRecoloredUniqueId(uniqueId) => RecoloredCreaturePt.GetRecoloredPrototypeByUniqueId(uniqueId),
        _ => CreatureItemPts.GetItemPrototypeById(uniqueId),
    };

    /// <summary>A background of the catalogue or a custom gradient.</summary>
    public BackgroundPt? FindBackground(string? uniqueId) => uniqueId is not null && CustomBackgroundPt.IsCustomBgUniqueId(uniqueId)
        ? CustomBackgroundPt.GetCustomBgPrototpeByUniqueId(uniqueId)
        : BackgroundItemPts.GetItemPrototypeById(uniqueId);
}

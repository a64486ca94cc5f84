/*
 * Turns a saved item record back into a live item, or into nothing when it cannot be rebuilt.
 * Restore hands the record to Rebuild, which picks by record type, finds the prototype by UniqueId
 * and passes decorations on to the second overload. Restore then copies the gift mark onto
 * whatever came back.
 */
namespace Marindel3.Logic;

/// <summary>Turns item records back into items.</summary>
internal static class SavedItems
{
    /// <summary>None when the record names a prototype that the catalogue does not hold.</summary>
    public static ItemForAquarium? Restore(ItemPersister? record)
    {
        if (record is null)
            return null;

        var item = Rebuild(record, Manager.Instance.ItemPtLibrary);
        item?.IsGift = record.IsGift;
        return item;
    }

    /// <summary>
    /// A missing prototype ends as null in two ways: through ?. in the plain branches, or through a
    /// when guard that fails and lets the record fall to the last arm.
    /// </summary>
    private static ItemForAquarium? Rebuild(ItemPersister record, ItemPrototypeLibrary library) => record switch
    {
        CreaturePersister creature => Creature.Restore(creature),
        BackgroundPersister => library.FindBackground(record.UniqueId)?.GetItem(),
        LightPersister => library.LightItemPts.GetItemPrototypeById(record.UniqueId)?.GetItem(),
        FilterPersister => library.FilterItemPts.GetItemPrototypeById(record.UniqueId)?.GetItem(),
        WaterPersister water when library.WaterItemPts.GetItemPrototypeById(record.UniqueId) is { } prototype =>
            new Water(prototype, water.ChangedAtTime),
        GravelPersister gravel when library.GravelItemPts.GetItemPrototypeById(record.UniqueId) is { } prototype =>
            new Gravel(prototype) { Seed = gravel.Seed },
        DecorationPersister decoration when library.DecorationItemPts.GetItemPrototypeById(record.UniqueId) is { } prototype =>
            Rebuild(decoration, prototype),
        _ => null,
    };

    /// <summary>The catalogue decides whether it is a plant. One that was saved as an ornament is full grown.</summary>
    private static Decoration Rebuild(DecorationPersister record, DecorationPt prototype)
    {
        if (prototype is not PlantPt species)
            return new Decoration(prototype, record.Position, record.Rotation, record.PutOnTop);

        // A species with a fixed seed overrides the saved one, so its plants share one seed.
        int seed = species.UseFixedSeed ? species.FixedSeed : record.Seed;
        // A record with IsPlant false and Growth 0 becomes a plant of growth 1, since its saved
        // growth is not used.
        return new Plant(species, record.Position, record.Rotation, record.PutOnTop, seed, record.IsPlant ? record.Growth : 1)
        {
            LastCalcAtTime = record.LastCalcAtTime,
        };
    }
}

/*
 * Saves the items in storage as records, one list per kind, and reads them back in the same
 * sequence. Grouping loses the mixed order: creature, light comes back as light, creature.
 */
using TessmarV2.Persistence;
using TessmarV2.Persistence.OwnType;

namespace Marindel3.Logic;

/// <summary>The saved storage.</summary>
public sealed class StoragePersister : OwnTypeData
{
    public StoragePersister()
    {
    }

    public StoragePersister(Storage storage) => Items = [.. storage.Items.Select(item => item.GetPersister())];

    public List<ItemPersister> Items { get; set; } = [];

    protected override void ReadInternal(OwnTypeCarrier carrier)
    {
        // The calls carry no name for a list, so this sequence of types must match WriteInternal;
        // swapping two here alone would read one kind's data as another's.
        Items =
        [
            .. carrier.ReadOwnTypes<LightPersister>(),
            .. carrier.ReadOwnTypes<GravelPersister>(),
            .. carrier.ReadOwnTypes<BackgroundPersister>(),
            .. carrier.ReadOwnTypes<DecorationPersister>(),
            .. carrier.ReadOwnTypes<FilterPersister>(),
            .. carrier.ReadOwnTypes<CreaturePersister>(),
        ];
    }

    protected override void WriteInternal(OwnTypeCarrier carrier, PersistencePurpose purpose)
    {
        // A kind with no items still writes its empty list, so the later lists keep their place.
        carrier.WriteOwnTypes([.. Items.OfType<LightPersister>()], purpose);
        carrier.WriteOwnTypes([.. Items.OfType<GravelPersister>()], purpose);
        carrier.WriteOwnTypes([.. Items.OfType<BackgroundPersister>()], purpose);
        carrier.WriteOwnTypes([.. Items.OfType<DecorationPersister>()], purpose);
        carrier.WriteOwnTypes([.. Items.OfType<FilterPersister>()], purpose);
        carrier.WriteOwnTypes([.. Items.OfType<CreaturePersister>()], purpose);
    }
}

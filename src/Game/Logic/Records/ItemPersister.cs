/*
 * Holds the id of an item's prototype and its gift flag, the two values that open the record of
 * each derived type. Derived types that store more call these overrides first and then add their
 * own values, so a change to the order or number of values here shifts the layout of them all.
 */
using TessmarV2.Persistence;
using TessmarV2.Persistence.OwnType;

namespace Marindel3.Logic;

/// <summary>What every saved item starts with.</summary>
public class ItemPersister : OwnTypeData
{
    public ItemPersister()
    {
    }

    public ItemPersister(Item item) => (UniqueId, IsGift) = (item.Prototype.UniqueId, item.IsGift);

    public string UniqueId { get; set; } = "";
    public bool IsGift { get; set; }

    protected override void ReadInternal(OwnTypeCarrier carrier)
    {
        UniqueId = carrier.ReadString() ?? "";
        IsGift = carrier.ReadBool();
    }

    protected override void WriteInternal(OwnTypeCarrier carrier, PersistencePurpose purpose)
    {
        carrier.WriteString(UniqueId);
        carrier.WriteBool(IsGift);
    }
}

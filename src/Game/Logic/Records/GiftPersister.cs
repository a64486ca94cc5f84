/*
 * Stores a received gift as two strings, the id of its item and the network id of its sender,
 * written and read in that order. Both are kept non-null: a gift without an ItemPt gets an empty
 * id, and a null string from the carrier becomes empty as well.
 */
using TessmarV2.Persistence;
using TessmarV2.Persistence.OwnType;

namespace Marindel3.Logic;

/// <summary>A saved gift of the inbox.</summary>
public sealed class GiftPersister : OwnTypeData
{
    public GiftPersister()
    {
    }

    public GiftPersister(Gift gift) =>
        (ItemPtUniqueId, SenderTessmarNetworkId) = (gift.ItemPt?.UniqueId ?? "", gift.SenderTessmarNetworkId);

    public string ItemPtUniqueId { get; set; } = "";
    public string SenderTessmarNetworkId { get; set; } = "";

    protected override void ReadInternal(OwnTypeCarrier carrier)
    {
        ItemPtUniqueId = carrier.ReadString() ?? "";
        SenderTessmarNetworkId = carrier.ReadString() ?? "";
    }

    protected override void WriteInternal(OwnTypeCarrier carrier, PersistencePurpose purpose)
    {
        carrier.WriteString(ItemPtUniqueId);
        carrier.WriteString(SenderTessmarNetworkId);
    }
}

/*
 * Stores the id of a single ItemPt as the whole record. Unlike GiftPersister it keeps null apart
 * from an empty id: a missing ItemPt gives null, and ReadInternal passes on a null from the
 * carrier unchanged.
 */
using TessmarV2.Persistence;
using TessmarV2.Persistence.OwnType;

namespace Marindel3.Logic;

/// <summary>A gift on its way from one player to another.</summary>
public sealed class GiftPtPersister : OwnTypeData
{
    public GiftPtPersister()
    {
    }

    public GiftPtPersister(ItemPt? itemPt) => ItemPtUniqueId = itemPt?.UniqueId;

    public string? ItemPtUniqueId { get; set; }

    protected override void ReadInternal(OwnTypeCarrier carrier) => ItemPtUniqueId = carrier.ReadString();

    protected override void WriteInternal(OwnTypeCarrier carrier, PersistencePurpose purpose) => carrier.WriteString(ItemPtUniqueId);
}

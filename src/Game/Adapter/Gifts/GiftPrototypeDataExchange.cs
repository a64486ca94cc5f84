using Marindel3.Logic;
using TessmarV2.Persistence;

namespace TessmarV2.MR3.DataExchange;

/// <summary>Presents an article as a gift, with the bytes in which it travels.</summary>
internal sealed class GiftPrototypeDataExchange(ItemPt prototype, byte[]? received = null) : GiftPrototypeBase(prototype.ToRecord())
{
    private byte[]? bytes = received;

    /// <summary>None when the bytes are unreadable or name an article that this game does not have.</summary>
    public static GiftPrototypeDataExchange? GetFromPublishingInfo(PublishingInfo info) =>
        Gift.UniqueIdToPt(Blobs.Read<GiftPtPersister>(info.Data)?.ItemPtUniqueId) is { } known
            ? new GiftPrototypeDataExchange(known, info.Data)
            : null;

    public override PublishingInfo GetPublishingInfo() =>
        new(bytes ??= Blobs.GetBytesFromPersister(new GiftPtPersister(prototype), PersistencePurpose.OwnServer));
}

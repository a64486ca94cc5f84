using TessmarV2.MR3.DataExchange;

namespace Marindel3.Logic;

/// <summary>Something that a friend has sent, waiting in the inbox.</summary>
public sealed class Gift(ItemPt? itemPt, string senderTessmarNetworkId)
{
    /// <summary>None when the sender's game knows an item that this one does not. Such a gift never gets into the inbox.</summary>
    public ItemPt? ItemPt => itemPt;

    public string SenderTessmarNetworkId => senderTessmarNetworkId;

    public GiftBase? UiDataExchangeGiftPt => field ??= Manager.ExchangeRecords?.Create(this);

    public static ItemPt? UniqueIdToPt(string? uniqueId)
    {
        var library = Manager.Instance.ItemPtLibrary;
        return library.CreatureItemPts.GetItemPrototypeById(uniqueId)
            ?? library.BackgroundItemPts.GetItemPrototypeById(uniqueId)
            ?? library.GravelItemPts.GetItemPrototypeById(uniqueId)
            ?? library.LightItemPts.GetItemPrototypeById(uniqueId)
            ?? library.DecorationItemPts.GetItemPrototypeById(uniqueId)
            ?? (ItemPt?)library.FilterItemPts.GetItemPrototypeById(uniqueId);
    }

    public GiftPersister GetPersister() => new(this);
}

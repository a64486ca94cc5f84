using Marindel3.Logic;

namespace TessmarV2.MR3.DataExchange;

/// <summary>Presents a gift: one in the inbox, or one that has arrived and is not stored there yet.</summary>
internal sealed class GiftDataExchange(GiftPrototypeBase prototype, string senderTessmarNetworkId, Gift? inInbox)
    : GiftBase(prototype, senderTessmarNetworkId)
{
    public Gift? InInbox { get; } = inInbox;

    /// <summary>Makes the item that the gift stands for, but only while the gift is still in the inbox.</summary>
    public ItemForAquarium? Unwrap()
    {
        if (InInbox is not { ItemPt: ItemForAquariumPt article } || !Manager.Player.ReceivedGifts.Contains(InInbox))
            return null;

        var item = article.GetItem();
        item.IsGift = true;
        return item;
    }

    public override void CanMove(ResultCallback? callback)
    {
        if (InInbox is not null && GiftPrototype.IsLocked)
            callback?.InvokeError(ResultErrorTypes.HigherLevelNeeded);
        else
            callback.Answer(InInbox is not null);
    }

    public override void RequestMove(AquariumBase target, ResultCallback? callback)
    {
        if (callback.Requires(InInbox is not null))
            callback.Answer(Manager.Player.PlaceReceivedGift(InInbox, target.ToOwnTank(), out var error), error);
    }

    public override void Remove(ResultCallback? callback)
    {
        if (callback.Requires(InInbox is not null))
            callback.Answer(Manager.Player.RemoveReceivedGift(InInbox, out var error), error);
    }
}

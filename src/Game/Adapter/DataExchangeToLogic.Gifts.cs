/*
 * Offers giftable creatures and takes received gifts into the player's inbox. GetGiftPrototypes
 * builds its list once, ordered by level, and keeps it, while GetGifts refills inbox from the
 * player on each call. GetGiftedItem turns published data into a gift, or null if no prototype
 * matches, and RequestMemorizeGifts stores gifts.
 */
using System.Collections.ObjectModel;
using Marindel3.Logic;

namespace TessmarV2.MR3.DataExchange;

public sealed partial class DataExchangeToLogic
{
    private readonly RefilledList<GiftBase> inbox = new();
    private ReadOnlyCollection<GiftPrototypeBase>? giftableItems;

    public override ReadOnlyCollection<GiftPrototypeBase> GetGiftPrototypes() => giftableItems ??= Hub.ItemPtLibrary.CreatureItemPts
        .ItemPrototypes.Where(species => species.IsGift).OrderBy(species => species.Level).Select(species => species.ToGiftRecord())
        .ToList().AsReadOnly();

    public override void OnGiftSent(GiftPrototypeBase gift, FriendItemBase? receiver) => Player.Progress.GiftSent();

    public override GiftBase? GetGiftedItem(GiftPrototypeBase.PublishingInfo data, string senderTessmarNetworkId) =>
        GiftPrototypeDataExchange.GetFromPublishingInfo(data) is { } prototype
            ? new GiftDataExchange(prototype, senderTessmarNetworkId, null)
            : null;

    public override void RequestMemorizeGifts(GiftBase[] gifts, ResultCallback<GiftBase[]>? callback)
    {
        List<GiftBase> stored = [];
        LogicError? lastRefusal = null;
        // CanReceiveGift is asked again before each gift, as storing one can change the answer; a
        // no ends the loop without an error. A refused gift does not end it: if the second of
        // three is refused, the first and third are still stored and reach the callback with the
        // error.
        foreach (var gift in gifts.TakeWhile(_ => Player.CanReceiveGift))
        {
            if (Player.AddReceivedGift(new Gift(gift.GiftPrototype.ToLgItemPt(), gift.SenderTessmarNetworkId), out var error))
                stored.Add(gift);
            else
                lastRefusal = error;
        }

        if (lastRefusal is null)
            callback?.InvokeSuccess([.. stored]);
        else
            callback?.InvokeError([.. stored], lastRefusal.Type.ToUIResultErrorTypes());
    }

    public override ReadOnlyCollection<GiftBase> GetGifts() => inbox.Refill(Player.ReceivedGifts.Select(gift => gift.ToRecord()));
}

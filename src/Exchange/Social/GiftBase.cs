/*
 * Presents a received gift as an item without sale value, described by its prototype. Only the
 * sender's id is kept; Sender looks the friend up through GameExchange on each access.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>A gift from another player that has not been placed yet.</summary>
public abstract class GiftBase(GiftPrototypeBase prototype, string senderTessmarNetworkId) : ItemBase
{
    public GiftPrototypeBase GiftPrototype { get; } = prototype;

    public string SenderTessmarNetworkId { get; } = senderTessmarNetworkId;

    public FriendItemBase Sender => GameExchange.ToUI.GetFriend(SenderTessmarNetworkId);

    public override ItemPrototypeBase ItemPrototype => GiftPrototype;

    public override Money SellFor => Money.Zero;

    public override bool IsGift => true;

    public abstract void CanMove(ResultCallback? callback);

    public abstract void Remove(ResultCallback? callback);
}

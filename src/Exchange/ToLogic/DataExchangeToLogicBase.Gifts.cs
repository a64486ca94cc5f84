using System.Collections.ObjectModel;

namespace TessmarV2.MR3.DataExchange;

public abstract partial class DataExchangeToLogicBase
{
    /// <summary>What can be sent as a gift.</summary>
    public abstract ReadOnlyCollection<GiftPrototypeBase> GetGiftPrototypes();

    public abstract void OnGiftSent(GiftPrototypeBase gift, FriendItemBase? receiver);

    /// <summary>Reads a gift that came from the server; absent when it is unreadable or names an unknown article.</summary>
    public abstract GiftBase? GetGiftedItem(GiftPrototypeBase.PublishingInfo data, string senderTessmarNetworkId);

    /// <summary>Puts gifts into the inbox while it has room. Success and error both carry those that went in.</summary>
    public abstract void RequestMemorizeGifts(GiftBase[] gifts, ResultCallback<GiftBase[]>? callback);

    /// <summary>The inbox.</summary>
    public abstract ReadOnlyCollection<GiftBase> GetGifts();
}

using Tessmar.Host.Rendering;
using TessmarV2.MR3.DataBinding;
using TessmarV2.Social;

namespace TessmarV2.MR3.DataExchange;

/// <summary>A friend on some network.</summary>
public abstract partial class FriendItemBase
{
    /// <summary>Announces changes of the gift time and the published tanks.</summary>
    public SelfBindingHelper<FriendItemBase> SelfBinding => field ??= new SelfBindingHelper<FriendItemBase>(this);

    public abstract string Name { get; }

    public abstract Sprite? Icon { get; }

    public abstract SocialNetworks SocialNetwork { get; }

    /// <summary>The friend's identity on the game's server.</summary>
    public abstract string TessmarNetworkId { get; }

    public abstract LastTimeSent LastTimeGiftSent { get; }

    public abstract PublishedAquariumInformationBase PublishedTanks { get; }

    /// <summary>Takes over the data of a newer record of the same friend.</summary>
    public abstract void Update(FriendItemBase other);
}

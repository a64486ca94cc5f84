using Tessmar.Host.Rendering;
using TessmarV2.MR3.DataExchange;
using TessmarV2.Social;
using TessmarV2.Social.User;

namespace TessmarV2.MR3.Services;

/// <summary>What a network knows of a person, joined with what the server knows. The latter stays when the former is renewed.</summary>
public sealed class FriendItemImplementation : FriendItemBase
{
    private ISocialUser? model;
    private string networkId;

    /// <summary>A person known only by their id, such as the sender of a gift who is no friend.</summary>
    public FriendItemImplementation(string networkId)
    {
        this.networkId = networkId;
        LastTimeGiftSent = new LastTimeSent(this);
        PublishedTanks = new PublishedAquariumInformation { Publisher = this, Aquariums = [] };
    }

    public override string Name => model?.UserName ?? Texts.Get("social.friends.unknown.name");

    public override Sprite? Icon => model?.ImageAsSprite ?? GameExchange.ToLogic.GetSprite(SpriteTypes.FriendDefault);

    public override SocialNetworks SocialNetwork => model?.SocialNetwork ?? SocialNetworks.None;

    public override string TessmarNetworkId => networkId;

    public override LastTimeSent LastTimeGiftSent { get; }

    public override PublishedAquariumInformationBase PublishedTanks { get; }

    public override void Update(FriendItemBase other)
    {
        if (other is not FriendItemImplementation newer)
            return;

        networkId = newer.networkId;
        SetModel(newer.model);
    }

    public override string ToString() => $"[{nameof(FriendItemImplementation)}: {TessmarNetworkId}]";

    internal void SetModel(ISocialUser? user)
    {
        model?.OnImageChanged -= Announce;
        model = user;
        model?.OnImageChanged += Announce;
        Announce();
    }

    private void Announce() => SelfBinding.InvokeOnChange();

    private sealed class PublishedAquariumInformation : PublishedAquariumInformationBase;
}

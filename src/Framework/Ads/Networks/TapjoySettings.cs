using TessmarV2.Ads.Offerwall;

namespace TessmarV2.Ads.Networks;

/// <summary>The network for the offer wall and for videos that pay in its currency.</summary>
/// <param name="Sdk">The network.</param>
/// <param name="MaxRewardToAssumeVideo">A larger amount cannot be the pay for a video, so it comes from an offer.</param>
public sealed record TapjoySettings(IPlacementSdk Sdk, int MaxRewardToAssumeVideo)
{
    public string PlacementNameOfferwall { get; init; } = "Offerwall";

    public string PlacementNameRewardedVideo { get; init; } = "RewardedVideo";

    public Action<int, OfferwallTypes>? EarnedMoneyDelegate { get; init; }

    public Func<bool> IsNetworkReachable { get; init; } = () => true;
}

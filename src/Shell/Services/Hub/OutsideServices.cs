using TessmarV2.Ads.Consent;
using TessmarV2.Ads.Networks;
using TessmarV2.Ads.RealWorldReward;
using TessmarV2.Analytics;
using TessmarV2.Network;
using TessmarV2.Social.Networks;

namespace TessmarV2.MR3.Services;

/// <summary>What the services stand on outside the game, as the application provides it.</summary>
public sealed record OutsideServices
{
    /// <summary>None drops every report.</summary>
    public IAnalyticsService? Analytics { get; init; }

    public required ServerConnection Server { get; init; }

    public required IGameServicesClient GameServices { get; init; }

    public required IFriendsClient Friends { get; init; }

    public required IConsentSdk Consent { get; init; }

    public required IFullScreenAdSdk FullScreenAds { get; init; }

    public required IPlacementSdk AdPlacements { get; init; }

    public required IRealWorldRewardSdk RealWorldRewards { get; init; }
}

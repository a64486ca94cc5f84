namespace TessmarV2.Ads.RewardedVideo;

/// <summary>The networks that offer rewarded videos.</summary>
public enum RewardedVideoTypes
{
    Heyzap,
    Tapjoy,
    Fyber,
    AdMob,
    AdDeals,
    Custom,
}

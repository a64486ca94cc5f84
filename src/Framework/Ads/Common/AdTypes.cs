namespace TessmarV2.Ads.Common;

/// <summary>The kinds of ad.</summary>
public enum AdTypes
{
    Banner,
    Interstitial,
    RewardedVideo,
    Offerwall,
    Survey,
    RealWorldReward,
}

namespace TessmarV2.Ads.Networks;

/// <summary>The network for interstitials and videos, with the unit to load each from.</summary>
public sealed record AdMobSettings(IFullScreenAdSdk Sdk, string AdUnitInterstitial, string AdUnitRewardedVideo);

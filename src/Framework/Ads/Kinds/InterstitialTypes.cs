namespace TessmarV2.Ads.Interstitial;

/// <summary>The networks that offer interstitials.</summary>
public enum InterstitialTypes
{
    Heyzap,
    AmazonAds,
    AdMob,
    Fyber,
    Custom,
    WindowsNative,
    AdDeals,
}

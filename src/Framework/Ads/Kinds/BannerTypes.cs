namespace TessmarV2.Ads.Banner;

/// <summary>The networks that offer banners.</summary>
public enum BannerTypes
{
    AdMob,
    AmazonAds,
}

namespace TessmarV2.Ads.Offerwall;

/// <summary>The networks that offer an offer wall.</summary>
public enum OfferwallTypes
{
    Tapjoy,
    IronSrc,
    Fyber,
    Custom,
}

using TessmarV2.Ads.RealWorldReward;
using TessmarV2.Ads.Surveys;
using TessmarV2.Analytics;

namespace TessmarV2.Ads.Networks;

/// <summary>The networks that may be asked, shared by all kinds. One that is missing here has no ad, whichever list names it.</summary>
public sealed class AdNetworkSettings
{
    public IAnalyticsHandler? AnalyticsHandler { get; init; }

    public AdMobSettings? AdMob { get; init; }

    public TapjoySettings? Tapjoy { get; init; }

    public PollfishSettings? Pollfish { get; init; }

    public KiipSettings? Kiip { get; init; }

    public CustomSettings? Custom { get; init; }
}

using TessmarV2.Ads.Common;
using TessmarV2.Ads.Networks;

namespace TessmarV2.Ads.Interstitial;

/// <summary>Full-screen ads between two things the player does. When to show one is the caller's affair.</summary>
public sealed class InterstitialSettings(Func<IReadOnlyList<InterstitialTypes>> priorityComputer, AdNetworkSettings networks)
    : AdKindSettings<InterstitialTypes>(AdTypes.Interstitial, priorityComputer, networks)
{
    private protected override AdAdapter CreateAdapter(InterstitialTypes network) => network switch
    {
        InterstitialTypes.AdMob => new AdMobAdapter(),
        InterstitialTypes.Custom => new CustomAdapter(),
        _ => new AdAdapter(),
    };
}

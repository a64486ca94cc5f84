/*
 * Matches the kinds by name instead of casting their numbers, so both enums can be numbered
 * independently, and a framework kind without an arm becomes Unknown instead of throwing.
 */
using FrameworkAdTypes = TessmarV2.Ads.Common.AdTypes;

namespace TessmarV2.MR3.DataExchange;

/// <summary>Translates the ad kinds of the framework.</summary>
public static class AdTypesExtensions
{
    public static AdTypes ToExchangedAdTypes(this FrameworkAdTypes type) => type switch
    {
        FrameworkAdTypes.Interstitial => AdTypes.Interstitial,
        FrameworkAdTypes.RewardedVideo => AdTypes.RewardedVideo,
        FrameworkAdTypes.Offerwall => AdTypes.Offerwall,
        FrameworkAdTypes.Survey => AdTypes.Survey,
        FrameworkAdTypes.RealWorldReward => AdTypes.RealWorldReward,
        _ => AdTypes.Unknown,
    };
}

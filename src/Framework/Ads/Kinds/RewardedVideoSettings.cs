using TessmarV2.Ads.Common;
using TessmarV2.Ads.Networks;

namespace TessmarV2.Ads.RewardedVideo;

/// <summary>Videos that the player chooses to watch for a reward.</summary>
public sealed class RewardedVideoSettings(Func<IReadOnlyList<RewardedVideoTypes>> priorityComputer, AdNetworkSettings networks)
    : AdKindSettings<RewardedVideoTypes>(AdTypes.RewardedVideo, priorityComputer, networks)
{
    /// <summary>Reports every step with its network and mediator: not shown, or shown and perhaps later finished.</summary>
    public void ShowNextAvailable(Action<RewardedVideoResults, RewardedVideoTypes?, string?> callbackResult) => ShowInSteps(callbackResult);

    private protected override AdAdapter CreateAdapter(RewardedVideoTypes network) => network switch
    {
        RewardedVideoTypes.AdMob => new AdMobAdapter(),
        RewardedVideoTypes.Tapjoy => new TapjoyAdapter(),
        RewardedVideoTypes.Custom => new CustomAdapter(),
        _ => new AdAdapter(),
    };
}

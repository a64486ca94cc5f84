/*
 * Asks Kiip for a reward when the game reports a moment by its index, and offers what has arrived
 * as an ad of this kind through the adapter. Queries and forgetting reach the network only while
 * this kind's list has an entry. Availability is checked again when a reward arrives and after
 * forgetting.
 */
using TessmarV2.Ads.Common;
using TessmarV2.Ads.Networks;
using TessmarV2.Ads.RewardedVideo;

namespace TessmarV2.Ads.RealWorldReward;

/// <summary>Rewards from the real world, offered at moments such as a new level.</summary>
public sealed class RealWorldRewardSettings(Func<IReadOnlyList<RealWorldRewardTypes>> priorityComputer, AdNetworkSettings networks)
    : AdKindSettings<RealWorldRewardTypes>(AdTypes.RealWorldReward, priorityComputer, networks)
{
    private KiipSettings? ListedNetwork => Listed.Count > 0 ? Networks.Kiip : null;

    public void QueryAll(int rewardIndex)
    {
        // ElementAtOrDefault gives null outside the list, so with two moments an index of 2 or -1
        // asks nothing.
        if (ListedNetwork is { } network && network.Moments.ElementAtOrDefault(rewardIndex) is { } moment)
            network.Sdk.Query(moment, InvokeAvailabilityChangedIfRequired);
    }

    public void ForgetAll()
    {
        if (ListedNetwork is not { } network)
            return;

        network.Sdk.Forget();
        InvokeAvailabilityChangedIfRequired();
    }

    private protected override AdAdapter CreateAdapter(RealWorldRewardTypes network) => new KiipAdapter();

    private sealed class KiipAdapter : AdAdapter
    {
        public override bool Has => Networks.Kiip is { Sdk.HasReward: true };

        public override void Show(Report report) => report(Has && Networks.Kiip!.Sdk.Show() ? RewardedVideoResults.Shown : RewardedVideoResults.NotShown);
    }
}

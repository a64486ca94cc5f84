/*
 * Keeps the priority list of one kind of ad and shows an ad from the first network that can
 * deliver one. The priority helper hands networks to Enlist, which registers their adapters in
 * AdAdapters; Listed then pairs the current priorities with those adapters. Both the availability
 * check and the show start from Listed, so each first brings the priorities up to date if
 * required.
 */
using TessmarV2.Ads.Networks;
using TessmarV2.Ads.RewardedVideo;
using TessmarV2.Settings;
using TessmarV2.Threading;

namespace TessmarV2.Ads.Common;

/// <summary>One kind of ad: its networks by priority, and the show that falls through to the next network when one has nothing.</summary>
public abstract class AdKindSettings<TNetwork> : SettingsBase, IAdKind where TNetwork : struct, Enum
{
    private const float FirstAvailabilityCheckSeconds = 1;

    private readonly PriorityRecomputationHelper<TNetwork> priorities;
    private bool? lastAvailability;

    protected AdKindSettings(AdTypes type, Func<IReadOnlyList<TNetwork>> priorityComputer, AdNetworkSettings networks)
    {
        (Type, Networks) = (type, networks);
        priorities = new PriorityRecomputationHelper<TNetwork>(priorityComputer, Enlist);
    }

    public AdTypes Type { get; }

    public AdNetworkSettings Networks { get; }

    /// <summary>Hears the first availability and every change of it.</summary>
    public Action<bool>? AvailabilityChangedDelegate { get; init; }

    private protected List<(TNetwork Network, AdAdapter Adapter)> Listed
    {
        get
        {
            priorities.RecomputeIfRequired(force: false);
            // A network without a registered adapter gets a plain one, which has no ad and reports
            // NotShown.
            return [.. priorities.Priorities.Select(network => (network, AdAdapters.Instance.Find(network) ?? new AdAdapter()))];
        }
    }

    public bool HasAny() => Listed.Any(entry => entry.Adapter.Has);

    /// <summary>Answers once: true with the network that shows, or false with none.</summary>
    public void ShowNextAvailable(Action<bool, TNetwork?>? callbackResult) => ShowInSteps((result, network, _) =>
    {
        // Other results are steps on the way and are not passed on, so the caller hears only the
        // outcome.
        if (result is RewardedVideoResults.Shown or RewardedVideoResults.NotShown)
            callbackResult?.Invoke(result == RewardedVideoResults.Shown, network);
    });

    public virtual void InvokeAvailabilityChangedIfRequired()
    {
        // The last availability starts as null, which equals neither answer, so the first check is
        // announced even when it is false.
        bool isAvailable = HasAny();
        if (lastAvailability == isAvailable)
            return;

        lastAvailability = isAvailable;
        AvailabilityChangedDelegate?.Invoke(isAvailable);
    }

    /// <summary>
    /// Apart from the banner, each kind recomputes its priorities here whatever the argument says.
    /// </summary>
    protected override void InitInternal(bool force) => priorities.RecomputeIfRequired(force: Type != AdTypes.Banner);

    private protected virtual AdAdapter CreateAdapter(TNetwork network) => new();

    private protected void ShowInSteps(Action<RewardedVideoResults, TNetwork?, string?> callbackResult)
    {
        // The queue is a copy, so a recomputation during a show does not change which networks are
        // still to be tried.
        var untried = new Queue<(TNetwork Network, AdAdapter Adapter)>(Listed);
        TryNext(lastMediator: null);

        void TryNext(string? lastMediator)
        {
            if (!untried.TryDequeue(out var next))
            {
                callbackResult(RewardedVideoResults.NotShown, null, lastMediator);
                return;
            }

            // The next network is tried from inside the report, so it waits for as long as this
            // one takes to answer. The mediator is handed along and reaches the caller even if the
            // queue runs out.
            next.Adapter.Show((result, mediator) =>
            {
                if (result.ShouldForwardToNext())
                    TryNext(mediator);
                else
                    callbackResult(result, next.Network, mediator);
            });
        }
    }

    private void Enlist(TNetwork network)
    {
        AdAdapters.Instance.Register(network, this, () => CreateAdapter(network));
        // The check is put off by a second. Several networks may each bring one, but only a
        // changed answer is announced.
        if (Type != AdTypes.RealWorldReward)
            ThreadingHandler.Instance.ExecuteOnMainThread(InvokeAvailabilityChangedIfRequired, FirstAvailabilityCheckSeconds);
    }
}

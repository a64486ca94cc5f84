/*
 * Tracks which creature kinds the player has collected and which of them have paid their reward,
 * as two sets of ids. Breeding a collectable kind puts its id into the first set, and claiming
 * puts it into the second. A claim is accepted only for an id in the first set, so the difference
 * between the two counts is the number of rewards still to be claimed.
 */
using static Marindel3.Logic.LogicError;

namespace Marindel3.Logic;

public sealed partial class Player
{
    private readonly HashSet<string> collectedCreatureIds = [];
    private readonly HashSet<string> rewardedCreatureIds = [];

    public IReadOnlyCollection<string> CollectedCreatureIds => collectedCreatureIds;

    public IReadOnlyCollection<string> RewardedCreatureIds => rewardedCreatureIds;

    public int CollectionCountToBeRewarded => collectedCreatureIds.Count - rewardedCreatureIds.Count;

    public int CollectionCountRewardedAlready => rewardedCreatureIds.Count;

    public bool IsCollectableFound(Collectable? entry) => entry is not null && collectedCreatureIds.Contains(entry.MixedCreatureId);

    public bool IsCollectableRewarded(Collectable? entry) => entry is not null && rewardedCreatureIds.Contains(entry.MixedCreatureId);

    public void FishCrossBred(CreaturePt pt)
    {
        // Add gives false for an id already held, so breeding the same kind again makes no sound
        // and sends no notice.
        if (!Manager.Instance.CollectionLibrary.IsCreaturePtCollectable(pt) || !collectedCreatureIds.Add(pt.UniqueId))
            return;

        Manager.PlaySound(SoundName.Collection);
        DataExchangeToUI.UnclaimedCollectionsChanged();
    }

    public bool RewardCollectable(string id, out LogicError? error)
    {
        if (!collectedCreatureIds.Contains(id))
            return Refuse(LogicErrorType.CollectableNotFoundYet, out error);
        if (rewardedCreatureIds.Contains(id))
            return Refuse(LogicErrorType.CollectableAlreadyRewarded, out error);
        if (Manager.Instance.CollectionLibrary.GetCollectableById(id) is not { } entry)
            return Refuse(LogicErrorType.Unknown, out error);

        // Marked as paid only after every check has passed, so a refused claim leaves the reward
        // open.
        rewardedCreatureIds.Add(id);
        Grant(entry.RewardType, entry.RewardAmount);
        DataExchangeToUI.UnclaimedCollectionsChanged();
        return Accept(out error);
    }
}

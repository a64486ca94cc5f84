/*
 * Shows a collectable together with the cross it asks for: the collectable supplies the id and
 * reward, the cross the parents, child and price. The state is asked of the current player at each
 * read.
 */
using Marindel3.Logic;

namespace TessmarV2.MR3.DataExchange;

/// <summary>Presents an entry of the collection.</summary>
internal sealed class CollectionDataExchange(Collectable collectable, MixedCreaturePt cross) : CollectionCreatureBase
{
    public string MixedCreatureId => collectable.MixedCreatureId;

    public override CreaturePrototypeBase ParentA => cross.PrototypeA.ToRecord();
    public override CreaturePrototypeBase ParentB => cross.PrototypeB.ToRecord();
    public override CreaturePrototypeBase Child => cross.ToRecord();

    public override Reward Reward => collectable.RewardType.ToUIReward(collectable.RewardAmount);
    public override Money PriceBuy => cross.GetPriceToBuy().ToUIMoneyType();

    /// <summary>
    /// Rewarded is tested first, so an entry both found and rewarded shows as Unlocked, not as
    /// still waiting for its reward.
    /// </summary>
    public override CollectionCreatureStates State =>
        Manager.Player.IsCollectableRewarded(collectable) ? CollectionCreatureStates.Unlocked
        : Manager.Player.IsCollectableFound(collectable) ? CollectionCreatureStates.Unlockable
        : CollectionCreatureStates.Locked;
}

/*
 * Draws an entry's three species, reward and price once, so that repeated reads give the same
 * objects, and leaves just the state to change later.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>A sample entry of the collection.</summary>
internal sealed class CollectionCreatureDummy : CollectionCreatureBase
{
    private CollectionCreatureStates state =
        Draw.Odds(0.33f) ? CollectionCreatureStates.Locked : Draw.Odds(0.33f) ? CollectionCreatureStates.Unlockable : CollectionCreatureStates.Unlocked;

    public override CreaturePrototypeBase ParentA { get; } = new CreaturePrototypeDummyImpl();
    public override CreaturePrototypeBase ParentB { get; } = new CreaturePrototypeDummyImpl();
    public override CreaturePrototypeBase Child { get; } = new CreaturePrototypeDummyImpl();
    public override Reward Reward { get; } = Draw.RandomReward();
    public override Money PriceBuy { get; } = Draw.GetRandomMoney();
    public override CollectionCreatureStates State => state;

    /// <summary>
    /// Unlocks from whichever state was drawn, without asking for Unlockable first; a second call
    /// changes nothing.
    /// </summary>
    public void Collect() => state = CollectionCreatureStates.Unlocked;
}

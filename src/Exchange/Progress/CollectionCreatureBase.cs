namespace TessmarV2.MR3.DataExchange;

/// <summary>An entry of the collection: a cross that the player is rewarded for breeding.</summary>
public abstract class CollectionCreatureBase : CreatureRelationshipBase
{
    public abstract Reward Reward { get; }

    public abstract Money PriceBuy { get; }

    public abstract CollectionCreatureStates State { get; }

    public CollectionFilterStates FilterState => State.AsFilterState();
}

namespace TessmarV2.MR3.DataExchange;

/// <summary>Whether a collection entry was found and its reward claimed.</summary>
public enum CollectionCreatureStates
{
    Locked,
    Unlockable,
    Unlocked,
}

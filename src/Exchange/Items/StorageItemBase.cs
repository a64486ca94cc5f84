namespace TessmarV2.MR3.DataExchange;

/// <summary>An entry of the player's storage.</summary>
public abstract class StorageItemBase
{
    public abstract ItemBase Item { get; }

    /// <summary>Takes the item out of the storage and puts it into a tank.</summary>
    public abstract void RequestMove(AquariumBase target, ResultCallback? callback);
}

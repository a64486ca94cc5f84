/*
 * Keeps the player's items that are in no tank. AddItem repeats the checks of CanItemBeAdded
 * itself, and RemoveItem restarts the item's clock so that time spent here does not count.
 * SellItem removes the item first and pays only if it was here.
 */
using static Marindel3.Logic.LogicError;

namespace Marindel3.Logic;

/// <summary>Where items wait outside any tank. Nothing grows or gets hungry here.</summary>
public sealed class Storage(Player player)
{
    private readonly List<ItemForAquarium> items = [];

    public IReadOnlyList<ItemForAquarium> Items => items;

    public int Count => items.Count;

    public int Capacity => player.StorageCapacity;

    public bool ContainsItem(ItemForAquarium item) => items.Contains(item);

    /// <summary>
    /// The first failed check names the error, so an item already stored in a full storage is
    /// reported as StorageFull.
    /// </summary>
    public bool CanItemBeAdded(ItemForAquarium item, out LogicError? error) =>
        Require(!item.IsGone, LogicErrorType.Unknown, out error)
        && Require(IsStorable(item), LogicErrorType.StorageCannotStoreThisItem, out error)
        && Require(Count < Capacity, LogicErrorType.StorageFull, out error)
        && Require(!ContainsItem(item), LogicErrorType.StorageAlreadyContainsItem, out error);

    /// <summary>Adds an item that is in no tank. <see cref="ItemForAquarium.MoveToStorage"/> is for those that are.</summary>
    public bool AddItem(ItemForAquarium item, out LogicError? error)
    {
        if (!CanItemBeAdded(item, out error))
            return false;

        items.Add(item);
        item.DestroyGfx();
        Manager.Instance.SaveIfNeccessary();
        return true;
    }

    public bool RemoveItem(ItemForAquarium item)
    {
        // An item that is not here is no error: a move between tanks calls this too and ignores
        // the result.
        if (!items.Remove(item))
            return false;

        item.ResetLastCalcTime();
        return true;
    }

    public bool SellItem(ItemForAquarium item)
    {
        if (!RemoveItem(item))
            return false;

        player.CashIn([item]);
        return true;
    }

    public StoragePersister GetPersister() => new(this);

    /// <summary>
    /// Skips the checks of AddItem, so a save above the present capacity loads whole. Records that
    /// yield no tank item are dropped.
    /// </summary>
    internal void Restore(StoragePersister record) => items.AddRange(record.Items.Select(SavedItems.Restore).OfType<ItemForAquarium>());

    private bool IsStorable(ItemForAquarium item) => item is Creature ? player.CanStoreCreatures : item is not (Water or Food);
}

/*
 * Lists what the player has in storage and carries out requests to store or sell an item. To
 * store, ItemToStore first turns the UI's record into a model item, then the storage is asked
 * whether it fits, and only then is it moved. GetStorage refills the one list in storedItems, so a
 * caller should not count on an earlier result staying as it was.
 */
using System.Collections.ObjectModel;
using Marindel3.Logic;

namespace TessmarV2.MR3.DataExchange;

public sealed partial class DataExchangeToLogic
{
    private readonly RefilledList<StorageItemBase> storedItems = new();

    public override int UsedStorageSlots => Player.Storage.Count;

    public override int TotalStorageSlots => Player.Storage.Capacity;

    public override ReadOnlyCollection<StorageItemBase> GetStorage(ItemTypes? itemType, WaterTypes? waterType)
    {
        // No water type becomes WaterType.All, whereas no item type skips the type test
        // altogether.
        var water = waterType?.ToLgWaterType() ?? WaterType.All;
        var entries = storedItems.Refill(Player.Storage.Items
            .Where(item => item.Prototype.Suits(water) && (itemType is null || item.Prototype.ToRecord().ItemType == itemType))
            .Select(item => new StorageItemDataExchange(item)));
        Helper.FreeUnusedMemory();
        return entries;
    }

    public override void RequestPutIntoStorage(ItemBase? item, ResultCallback<StorageItemBase?>? callback, bool onlyInvokeCallback)
    {
        LogicError? error = null;
        // When ItemToStore yields null the storage is not asked, so the refusal carries a null
        // error.
        if (ItemToStore(item) is not { } toStore || !Player.Storage.CanItemBeAdded(toStore, out error))
        {
            callback.Refuse(error);
        }
        else if (onlyInvokeCallback)
        {
            // A trial run ends here: the item would fit, nothing has moved, and null stands in for
            // the record.
            callback?.InvokeSuccess(null);
        }
        else if (toStore.MoveToStorage(out error))
        {
            // The stored item was newly made by Unwrap, so its gift must leave the inbox too.
            // Doing this after the move keeps the gift when the move fails.
            if (item is GiftDataExchange gift)
                Player.RemoveReceivedGift(gift.InInbox, out _);
            callback?.InvokeSuccess(new StorageItemDataExchange(toStore));
        }
        else
        {
            callback.Refuse(error);
        }
    }

    public override void RequestSellFromStorage(StorageItemBase? item, ResultCallback? callback) =>
        callback.Answer(item?.Item.ToLgItem() is ItemForAquarium stored && Player.Storage.SellItem(stored));

    private static ItemForAquarium? ItemToStore(ItemBase? record) =>
        record is GiftDataExchange gift ? gift.Unwrap() : record.ToLgItem() is ItemForAquarium item && item.IsOwned() ? item : null;
}

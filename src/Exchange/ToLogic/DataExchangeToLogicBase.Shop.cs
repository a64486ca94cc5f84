using System.Collections.ObjectModel;

namespace TessmarV2.MR3.DataExchange;

public abstract partial class DataExchangeToLogicBase
{
    public abstract int UsedStorageSlots { get; }
    public abstract int TotalStorageSlots { get; }

    public abstract ReadOnlyCollection<ItemPrototypeBase> GetShopItems(ItemTypes itemType, WaterTypes waterType);
    public abstract BuyShopItemParameterBase GetDefaultParametersBuyShopItem(BackgroundCustomizationTypes type);

    /// <param name="onlyInvokeCallback">Only checks whether the purchase would succeed; success then carries no item.</param>
    public abstract void RequestBuyShopItem(
        ItemPrototypeBase? itemPrototype,
        BuyShopItemParameterBase? parameter,
        AquariumBase? aquarium,
        ResultCallback<ItemBase?>? callback,
        bool onlyInvokeCallback);

    /// <summary>Buys the creature that was bought last once more.</summary>
    public abstract void RequestRebuyCreature(AquariumBase? aquarium, ResultCallback? callback);

    /// <summary>Sells a tank, or an item in one.</summary>
    public abstract void RequestSellItem(ItemBase? item, ResultCallback? callback);

    public abstract ReadOnlyCollection<StorageItemBase> GetStorage(ItemTypes? itemType, WaterTypes? waterType);

    /// <param name="onlyInvokeCallback">Only checks whether the storage would take the item; success then carries no entry.</param>
    public abstract void RequestPutIntoStorage(ItemBase? item, ResultCallback<StorageItemBase?>? callback, bool onlyInvokeCallback);

    public abstract void RequestSellFromStorage(StorageItemBase? item, ResultCallback? callback);
}

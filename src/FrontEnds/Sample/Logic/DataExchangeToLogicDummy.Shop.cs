/*
 * Runs the shop and the storage on random goods. A purchase passes WhyNotBuy and then Buy, which
 * makes a new item of the wanted type and puts it into a tank or adds it as a tank. Selling and
 * storing pass WhyNotTakeOut, except for tanks and gifts, before the item leaves its place. Shop
 * lists and storage are drawn on first use and kept, and money changes are sent to UI.
 */
using System.Collections.ObjectModel;
using static TessmarV2.MR3.DataExchange.ResultErrorTypes;

namespace TessmarV2.MR3.DataExchange;

public sealed partial class DataExchangeToLogicDummy
{
    /// <summary>
    /// This is a threshold and not the price: with 10 coins a creature can be bought, and the 9
    /// left are too few for the next one.
    /// </summary>
    private const int CoinsNeededForCreature = 10;
    /// <summary>
    /// Keeps the used slots within 0 to 29 and the total within 30 to 59, so the used number stays
    /// below the total.
    /// </summary>
    private const int SlotCycle = 30;

    /// <summary>
    /// Keeps each list once it is drawn, so the interface gets the same goods when it asks again.
    /// </summary>
    private readonly Dictionary<ItemAndWaterTypesCombination, ReadOnlyCollection<ItemPrototypeBase>> shopLists = [];
    private int usedStorageSlots, totalStorageSlots;

    /// <summary>
    /// Reading moves the value on: 1, 2 and so on up to 29, then 0. Read it once and keep the
    /// result if the same number is needed twice.
    /// </summary>
    public override int UsedStorageSlots => usedStorageSlots = (usedStorageSlots + 1) % SlotCycle;

    /// <summary>
    /// Also moves on with each read: the first gives 31, and 59 is followed by 30.
    /// </summary>
    public override int TotalStorageSlots => totalStorageSlots = (totalStorageSlots + 1) % SlotCycle + SlotCycle;

    internal List<StorageItemBase> StorageTest => field ??= Draw.Many<StorageItemBase>(6, StorageItemDummyImpl.NewDummy);

    /// <summary>One list is always empty, to show that case too.</summary>
    public override ReadOnlyCollection<ItemPrototypeBase> GetShopItems(ItemTypes itemType, WaterTypes waterType)
    {
        var key = new ItemAndWaterTypesCombination(itemType, waterType);
        if (!shopLists.ContainsKey(key))
            shopLists[key] = [.. Draw.Many(key is (ItemTypes.Gravel, WaterTypes.Jelly) ? 0 : Draw.Between(1, 99), () => NewPrototype(itemType))];
        return shopLists[key];
    }

    public override BuyShopItemParameterBase GetDefaultParametersBuyShopItem(BackgroundCustomizationTypes type) =>
        type == BackgroundCustomizationTypes.TwoColors ? new BuyShopItemBackground2ColorsParameter(Color.Blue, Color.Green) : BuyShopItemParameterBase.None;

    public override void RequestBuyShopItem(
        ItemPrototypeBase? itemPrototype, BuyShopItemParameterBase? parameter, AquariumBase? aquarium, ResultCallback<ItemBase?>? callback, bool onlyInvokeCallback) =>
        callback.Answer(WhyNotBuy(itemPrototype, aquarium), () => onlyInvokeCallback ? null : Buy(itemPrototype!.ItemType, aquarium as AquariumDummyImpl));

    public override void RequestRebuyCreature(AquariumBase? aquarium, ResultCallback? callback) =>
        callback.Answer(WhyNotBuy(new CreaturePrototypeDummyImpl(), aquarium), () => Buy(ItemTypes.Creature, aquarium as AquariumDummyImpl));

    /// <summary>
    /// The last tank cannot be sold, so RemoveTank finds a neighbour to show and the list does not
    /// run empty.
    /// </summary>
    public override void RequestSellItem(ItemBase? item, ResultCallback? callback) => callback.Answer(
        item is AquariumBase ? CannotRemoveLastAquarium.When(TanksTest.Count < 2) : WhyNotTakeOut(item),
        () =>
        {
            if (item is AquariumBase tank)
                RemoveTank(tank);
            (item as ISampleItem)?.Aqua?.Remove(item!);
            // The price is credited after the item has left its tank or the list of tanks.
            Credit(item!.SellFor);
        });

    public override ReadOnlyCollection<StorageItemBase> GetStorage(ItemTypes? itemType, WaterTypes? waterType) =>
        [.. StorageTest.Where(entry => itemType is null || entry.Item.ItemPrototype.ItemType == itemType)];

    /// <summary>
    /// Gifts skip the check because they do not sit in a tank like other items. With
    /// onlyInvokeCallback the item is wrapped for the answer but stays where it is.
    /// </summary>
    public override void RequestPutIntoStorage(ItemBase? item, ResultCallback<StorageItemBase?>? callback, bool onlyInvokeCallback) =>
        callback.Answer(item is GiftBase ? null : WhyNotTakeOut(item), () => onlyInvokeCallback ? new StorageItemDummyImpl(item!) : Store(item!));

    /// <summary>
    /// The check itself takes the entry out of the storage. An entry that is null or no longer
    /// stored gives Unknown, so the same one cannot be credited twice.
    /// </summary>
    public override void RequestSellFromStorage(StorageItemBase? item, ResultCallback? callback) =>
        callback.Answer(Unknown.When(item is null || !StorageTest.Remove(item)), () => Credit(item!.Item.SellFor));

    private static ItemPrototypeBase NewPrototype(ItemTypes type) => type switch
    {
        ItemTypes.Creature => new CreaturePrototypeDummyImpl(Draw.Next("creature level")),
        ItemTypes.Deco => new DecoPrototypeDummyImpl(),
        ItemTypes.Background => new BackgroundPrototypeDummyImpl(),
        ItemTypes.Gravel => new GravelPrototypeDummyImpl(),
        ItemTypes.Light => new LightPrototypeDummyImpl(),
        ItemTypes.Technology => new FilterPrototypeDummyImpl(),
        _ => new AquariumPrototypeDummyImpl(),
    };

    /// <summary>
    /// Has to cover the same types as NewPrototype, so that a purchase yields the kind of item the
    /// shop offered. Types not named become a tank in both.
    /// </summary>
    private static ItemBase NewItem(ItemTypes type) => type switch
    {
        ItemTypes.Creature => new CreatureDummyImpl(),
        ItemTypes.Deco => new DecoDummyImpl(),
        ItemTypes.Background => new BackgroundDummyImpl(),
        ItemTypes.Gravel => new GravelDummyImpl(),
        ItemTypes.Light => new LightDummyImpl(),
        ItemTypes.Technology => new FilterDummyImpl(),
        _ => new AquariumDummyImpl(),
    };

    /// <summary>
    /// Filters and fixtures have to be held by their tank, and having no tank counts as not held.
    /// Other sample items pass, while null and items of other classes give Unknown.
    /// </summary>
    private static ResultErrorTypes? WhyNotTakeOut(ItemBase? item) =>
        item is ISampleItem { Aqua: var tank } ? TechnologyNotFound.When(item is FilterBase or FixtureBase && tank?.Holds(item) != true) : Unknown;

    /// <summary>
    /// The order of the cases matters. A new tank needs no target and is let through before the
    /// target is checked; the cases below that check can then use tank without a null test, as can
    /// Buy. For creatures the first failing check wins, so 9 coins give NotEnoughCoins even if the
    /// tank is full.
    /// </summary>
    private ResultErrorTypes? WhyNotBuy(ItemPrototypeBase? prototype, AquariumBase? tank) => prototype?.ItemType switch
    {
        null => Unknown,
        ItemTypes.Tank => null,
        _ when tank is not AquariumDummyImpl => Unknown,
        ItemTypes.Creature => NotEnoughCoins.When(coinsTesting < CoinsNeededForCreature)
            ?? HigherLevelNeeded.When(prototype.IsLocked) ?? CreatureCapacityReached.When(tank.FullyFilled),
        ItemTypes.Technology => TechnologyCapacityReached.When(!tank.HasFilterCapacity),
        ItemTypes.Background => HigherLevelNeeded.When(prototype.IsLocked) ?? RemoveOldBackgroundFirst.When(tank.Background is not null),
        _ => null,
    };

    /// <summary>Everything costs one coin.</summary>
    private ItemBase Buy(ItemTypes type, AquariumDummyImpl? tank)
    {
        ItemBase item = NewItem(type);
        if (item is AquariumBase newTank)
        {
            TanksTest.Add(newTank);
            UI.OnTanksChanged();
        }
        else
        {
            tank!.Add(item);
        }

        // Sends the new figure to UI and leaves coinsTesting alone; OnCoinsChangedTesting is what
        // writes it.
        UI.OnCoinsChanged(coinsTesting - 1);
        return item;
    }

    /// <summary>
    /// Takes the item out of its tank before adding it, so it is not in both places. A gift is
    /// stored as a new creature marked as a gift, and the new entry, the last in the list, is
    /// returned.
    /// </summary>
    private StorageItemBase Store(ItemBase item)
    {
        (item as GiftBase)?.Remove(null);
        (item as ISampleItem)?.Aqua?.Remove(item!);
        StorageTest.Add(new StorageItemDummyImpl(item is GiftBase ? new CreatureDummyImpl(isGift: true) : item));
        return StorageTest[^1];
    }
}

/*
 * Fills the shop and handles buying and selling. A purchase request turns the interface's records
 * into a prototype and a tank, then runs Buy, or CanBuy for a mere trial. Both show a refusal by
 * their return value, with an error that may be null. Sales end in Sell, which runs behind the
 * wait screen for the tank on display.
 */
using System.Collections.ObjectModel;
using Marindel3.Logic;

namespace TessmarV2.MR3.DataExchange;

public sealed partial class DataExchangeToLogic
{
    private readonly RefilledList<ItemPrototypeBase> shopItems = new();

    /// <summary>
    /// Hidden items and those that do not suit the water are left out; an item type without a shelf
    /// gives no items.
    /// </summary>
    public override ReadOnlyCollection<ItemPrototypeBase> GetShopItems(ItemTypes itemType, WaterTypes waterType)
    {
        var water = waterType.ToLgWaterType();
        var onSale = shopItems.Refill(Shelf(itemType)
            .Where(item => !item.HiddenInShop && item.Suits(water))
            .Select(item => item.ToRecord()));
        Helper.FreeUnusedMemory();
        return onSale;
    }

    public override BuyShopItemParameterBase GetDefaultParametersBuyShopItem(BackgroundCustomizationTypes type) =>
        type == BackgroundCustomizationTypes.TwoColors
            ? new BuyShopItemBackground2ColorsParameter(CustomBackgroundPt.DefaultTopColor, CustomBackgroundPt.DefaultBottomColor)
            : BuyShopItemParameterBase.None;

    public override void RequestBuyShopItem(
        ItemPrototypeBase? itemPrototype,
        BuyShopItemParameterBase? parameter,
        AquariumBase? aquarium,
        ResultCallback<ItemBase?>? callback,
        bool onlyInvokeCallback)
    {
        var (prototype, tank) = (itemPrototype.ToLgItemPt(), aquarium.ToOwnTank());
        LogicError? error;
        ItemBase? bought = null;
        // A trial runs CanBuy alone, so its success carries a null item. In a real purchase, null
        // from Buy means refusal.
        if (onlyInvokeCallback ? CanBuy(prototype, tank, out error) : (bought = Buy(prototype, parameter, tank, out error)) is not null)
            callback?.InvokeSuccessNowIfPossible(bought);
        else
            callback.Refuse(error);
    }

    /// <summary>
    /// With no creature bought last, Buy gets a null prototype and returns null, so the request is
    /// refused.
    /// </summary>
    public override void RequestRebuyCreature(AquariumBase? aquarium, ResultCallback? callback) =>
        callback.AnswerNow(Buy(Player.LastPurchasedCreaturePt, null, aquarium.ToOwnTank(), out var error) is not null, error);

    public override void RequestSellItem(ItemBase? item, ResultCallback? callback)
    {
        // Selling the tank on display tears its scene down and builds the next one.
        if (item.ToLgItem() is Aquarium { IsCurrent: true } shown)
            BehindPleaseWait(() => Sell(shown, callback));
        else
            Sell(item.ToLgItem(), callback);
    }

    private static IEnumerable<ItemPt> Shelf(ItemTypes itemType) => itemType switch
    {
        ItemTypes.Creature => Hub.ItemPtLibrary.CreatureItemPts.ItemPrototypesSorted,
        ItemTypes.Deco => Hub.ItemPtLibrary.DecorationItemPts.ItemPrototypesSorted,
        ItemTypes.Background => Hub.ItemPtLibrary.BackgroundItemPts.ItemPrototypesSorted,
        ItemTypes.Gravel => Hub.ItemPtLibrary.GravelItemPts.ItemPrototypesSorted,
        ItemTypes.Light => Hub.ItemPtLibrary.LightItemPts.ItemPrototypesSorted,
        ItemTypes.Technology => Hub.ItemPtLibrary.FilterItemPts.ItemPrototypesSorted,
        ItemTypes.Tank => Hub.ItemPtLibrary.AquariumItemPts.ItemPrototypesSorted,
        _ => [],
    };

    private static bool CanBuy(ItemPt? prototype, Aquarium? tank, out LogicError? error)
    {
        error = null;
        // The tests stop at the first failure, so a lack of money is reported before anything
        // about the tank. A new tank needs no existing one, other items do, and a prototype of
        // neither kind cannot be bought.
        return prototype is not null && Player.BankAccount.CanAffordItemPt(prototype, out error) && prototype switch
        {
            AquariumPt newTank => Player.CanAddAquariumPt(newTank, out error),
            ItemForAquariumPt item => tank is not null && tank.CanItemPtBeAdded(item, out error),
            _ => false,
        };
    }

    private static ItemBase? Buy(ItemPt? prototype, BuyShopItemParameterBase? parameter, Aquarium? tank, out LogicError? error)
    {
        error = null;
        // Comes before the test for a tank, because a new tank is bought without one to put it in.
        if (prototype is AquariumPt newTank)
            return newTank.TryToBuy(Player, out error)?.ToRecord();
        if (tank is null)
            return null;

        // The parameter picks the way of buying. Adult works for plants alone and gives null for
        // another prototype; two colours make a background of their own and leave prototype
        // unused; anything else, null included, buys the prototype as it is.
        var bought = parameter switch
        {
            BuyShopItemBuyForUseCaseParameter { UseCase: ItemBuyForUseCasesIndividual.Adult } =>
                (prototype as PlantPt)?.TryToBuyAdultAndAddToAquarium(tank, out error),
            BuyShopItemBackground2ColorsParameter colours =>
                CustomBackgroundPt.GetCustomBgPrototpe(colours.Color1, colours.Color2).TryToBuyAndAddToAquarium(tank, out error),
            _ => (prototype as ItemForAquariumPt)?.TryToBuyAndAddToAquarium(tank, out error),
        };
        return bought?.ToRecord<ItemBase>();
    }

    private static void Sell(Item? item, ResultCallback? callback)
    {
        LogicError? error = null;
        var sold = false;
        // Ownership is tested before the sale. The flag turns true only once Sell has returned
        // true, so a sale that breaks off inside the guard does not count as sold.
        Log.Guard(() => sold = item is not null && item.IsOwned() && item.Sell(out error));
        callback.Answer(sold, error);
    }
}

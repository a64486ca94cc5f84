/*
 * Takes one article through a purchase as a chain of callbacks. DoBuy settles the details, by a
 * window if needed; Check sends the request as a mere test; Confirm asks for colours or for
 * consent to the price; Buy sends the request for real. A request that fails shows an error and
 * goes no further. The article and the tank are fixed for each instance, while the details and the
 * callbacks travel as arguments.
 */
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.UI.Window;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>The way of every purchase from the shop: choose, check, confirm, buy.</summary>
public sealed class Purchase
{
    private const float AutoSaveHintDelay = 2;
    private const int AutoSaveHintLevel = 3;

    private readonly ItemPrototypeBase prototype;
    private readonly AquariumBase? aquarium;

    private Purchase(ItemPrototypeBase prototype, AquariumBase? aquarium) => (this.prototype, this.aquarium) = (prototype, aquarium);

    public static void DoBuy(ItemPrototypeBase prototype, AquariumBase? aquarium, Action<ItemBase>? onSuccess)
    {
        // A click that the guard refuses ends here, before any window opens or any request is
        // sent.
        if (!DoubleClick.Accept())
        {
            return;
        }

        var purchase = new Purchase(prototype, aquarium);
        // Backgrounds are sorted out first: they start from default details for their
        // customization type, and are never asked about age.
        if (prototype is BackgroundPrototypeBase background)
        {
            purchase.Check(GameExchange.ToLogic.GetDefaultParametersBuyShopItem(background.CustomizationType), onSuccess);
        }
        else if (prototype.GetBuyForOption() == ItemBuyForOptions.BabyAdult && PopupWindowTypes.BabyOrAdultSelection.IsAvailable())
        {
            PopupWindowTypes.BabyOrAdultSelection.OpenOrBringForward(
                new PurchaseChoice(prototype, BuyShopItemParameterBase.None, purchase.CheckChoice));
        }
        else
        {
            purchase.Check(BuyShopItemParameterBase.None, onSuccess);
        }
    }

    /// <summary>Gets the windows out of the way of what was bought.</summary>
    public static void BuyAdditionalAction(ItemBase itemBought, params ItemTypes[] closeShopForTheseTypes)
    {
        ItemTypes kind = itemBought.ItemPrototype.ItemType;
        // A creature or a tank closes all windows. Any other kind closes at most the shop, and
        // only if the caller has listed it: with Deco listed, a deco closes the shop and a light
        // leaves it open.
        if (kind is ItemTypes.Creature or ItemTypes.Tank)
        {
            WindowManager.Instance.CloseAllWindows();
        }
        else if (closeShopForTheseTypes.Contains(kind))
        {
            WindowManager.Instance.CloseTopMostNowOrLater(FullscreenWindowTypes.Shop.GetPrefabName());
        }

        if (itemBought is AquariumBase tank)
        {
            GameExchange.ToLogic.RequestPlayTank(tank, null);
            // The level is checked when the delay is over, not now, so a level gained in the
            // meantime counts.
            Later.After(AutoSaveHintDelay, SuggestAutoSave);
        }
    }

    private static void SuggestAutoSave()
    {
        if (UIManagerMR3.Instance.DataBinding.HasReachedLevel(AutoSaveHintLevel))
        {
            GameExchange.ToServices.SpecialMessages.ShowAutoSaveMessageIfNeeded(delayIfAnyWindowOpen: true);
        }
    }

    private void CheckChoice(BuyShopItemParameterBase details, Action? onSuccess)
    {
        // The click in the choice window is a click of its own, and so passes the guard again.
        if (DoubleClick.Accept())
        {
            // The window's callback needs no item, only the news of success, so the bought item is
            // dropped here.
            Check(details, _ => onSuccess?.Invoke());
        }
    }

    /// <summary>
    /// With onlyCheck set, success leads to Confirm, so the player is not asked to confirm a
    /// purchase that the logic has just refused.
    /// </summary>
    private void Check(BuyShopItemParameterBase details, Action<ItemBase>? onSuccess) =>
        Request(details, onlyCheck: true, _ => Confirm(details, onSuccess));

    private void Confirm(BuyShopItemParameterBase details, Action<ItemBase>? onSuccess)
    {
        // A customizable background goes to the colour window instead of the price question. The
        // colours chosen there replace the details that were checked.
        if (prototype is BackgroundPrototypeBase { CustomizationType: not BackgroundCustomizationTypes.None }
            && FullscreenWindowTypes.CustomizeBackground2Colors.IsAvailable())
        {
            FullscreenWindowTypes.CustomizeBackground2Colors.Open(
                new PurchaseChoice(prototype, details, (colors, then) => Buy(colors, then, onSuccess)));
        }
        else if (ToggleTypes.BuyShopItem.GetBoundValue())
        {
            // Where an age was chosen, the price shown is the one for that age; otherwise it is
            // the article's general price.
            Money price = details is BuyShopItemBuyForUseCaseParameter choice ? prototype.GetBuyFor(choice.UseCase) : prototype.BuyFor;
            MessageWindow.Open(MessageWindow.GetParameterConfirmBuy(price, () => Buy(details, null, onSuccess), ToggleTypes.BuyShopItem));
        }
        else
        {
            Buy(details, null, onSuccess);
        }
    }

    private void Buy(BuyShopItemParameterBase details, Action? followUp, Action<ItemBase>? onSuccess) =>
        Request(details, onlyCheck: false, item =>
    {
        // Runs only on success. The follow-up, such as closing the window that asked, comes before
        // the caller's callback, which may open or close windows itself.
        aquarium?.SelfBinding.InvokeOnChange();
        AnalyticsHelper.LogItemBought(prototype);
        followUp?.Invoke();
        onSuccess?.Invoke(item!);
    });

    /// <summary>
    /// Both the check and the real purchase pass through here, so they differ only in onlyCheck and
    /// share the same error display.
    /// </summary>
    private void Request(BuyShopItemParameterBase details, bool onlyCheck, Action<ItemBase?> onSuccess) =>
        GameExchange.ToLogic.RequestBuyShopItem(
            prototype, details, aquarium, new ResultCallback<ItemBase?>(onSuccess, UIManagerMR3.ShowError), onlyCheck);
}

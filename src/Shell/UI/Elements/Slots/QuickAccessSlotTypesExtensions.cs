/*
 * Maps each equipment slot to a Kind, which bundles its symbol, button types, info window and shop
 * use case. OnClick picks the Kind and goes to the shop for an empty slot or to the info window
 * for a filled one. QuickAccessSlot uses the same Kind for its looks, so display and click agree.
 */
using TessmarV2.DataBinding;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Windows;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>What a click on an equipment slot does. Error messages about equipment lead here too.</summary>
public static class QuickAccessSlotTypesExtensions
{
    private static readonly Kind Filter = new(
        DarkIconTypes.Filter, UIButtonTypes.FilterSlotFilled, UIButtonTypes.FilterSlotEmpty,
            PopupWindowTypes.FilterInfo, ShopUseCase.BuyFilter);

    private static readonly Kind Background = new(
        DarkIconTypes.Background, UIButtonTypes.BackgroundSlotFilled, UIButtonTypes.BackgroundSlotEmpty, PopupWindowTypes.BackgroundInfo,
        ShopUseCase.BuyBackground);

    private static readonly Kind Gravel = new(
        DarkIconTypes.Gravel, UIButtonTypes.GravelSlotFilled, UIButtonTypes.GravelSlotEmpty,
            PopupWindowTypes.GravelInfo, ShopUseCase.BuyGravel);

    private static readonly Kind Light = new(
        DarkIconTypes.Light, UIButtonTypes.LightSlotFilled, UIButtonTypes.LightSlotEmpty, PopupWindowTypes.LightInfo, ShopUseCase.BuyLight);

    /// <summary>
    /// Adds the slot's number to the first help element: Background is 3 and so becomes
    /// QuickAccessFilter1 + 3. Both enums must therefore keep these places in the same order
    /// without gaps. An undefined slot gives None.
    /// </summary>
    public static HelpHighlightedElementTypes ToHelpElement(this QuickAccessSlotTypes type) =>
        Enum.IsDefined(type) ? HelpHighlightedElementTypes.QuickAccessFilter1 + (int)type : HelpHighlightedElementTypes.None;

    /// <summary>Shows the item in the slot, or opens the shop on what fits it.</summary>
    public static void OnClick(this QuickAccessSlotTypes type, ItemBase? item, AquariumBase? aquarium, bool invokedViaButton)
    {
        Kind kind = KindOf(type);
        if (invokedViaButton)
        {
            // Reported only for a press on the slot itself; a caller that arrives another way
            // passes false, and no button click is announced.
            GameExchange.ToUI.OnUIButtonClicked(item is null ? kind.Empty : kind.Filled);
        }

        if (item is null)
        {
            ShopItemList.Open(kind.Shop, aquarium, ItemTypes.Background, ItemTypes.Gravel, ItemTypes.Light, ItemTypes.Technology);
            return;
        }

        // The item is bound before the window is opened and even if it is not opened, so a window
        // already on top gets the new item without a second Open.
        DataBindingManager.Instance.SetValue(kind.Info.GetBindingName(), item);
        if (kind.Info.IsAvailable() && !kind.Info.IsTopMost())
        {
            kind.Info.Open();
        }
    }

    /// <summary>
    /// The three filter slots share one Kind through the default arm. A new slot type also lands
    /// there until it gets an arm of its own.
    /// </summary>
    internal static Kind KindOf(QuickAccessSlotTypes type) => type switch
    {
        QuickAccessSlotTypes.Background => Background,
        QuickAccessSlotTypes.Gravel => Gravel,
        QuickAccessSlotTypes.Light => Light,
        _ => Filter,
    };

    internal sealed record Kind(DarkIconTypes Symbol, UIButtonTypes Filled, UIButtonTypes Empty, PopupWindowTypes Info, ShopUseCase Shop);
}

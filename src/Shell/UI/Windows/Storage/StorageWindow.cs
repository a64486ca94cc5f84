/*
 * Shows the stored items that match an item type and a water type, and lets the player place or
 * sell them. Each change of filter, move or sale ends in Fill, which queries the logic again and
 * refreshes the list, the captions, the slot count and the note for an empty result. The cards
 * come from StorageItem and call back into OnPlace and OnRemove.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Lists;
using TessmarV2.UI.Texts;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>What the player has put aside, to be placed in a tank or sold. It reopens with the filters that it was left with.</summary>
public sealed class StorageWindow : MR3WindowFullscreen
{
    /// <summary>
    /// Static, so that the choice outlives the window: ChangeFilter writes it, and the next window
    /// starts its Filter from it.
    /// </summary>
    private static readonly WorldLocal<NullableItemAndWaterTypesCombination> LastFilter = new();

    private ItemScroller2 itemScroller = null!;
    private SceneObject noMatches = null!;
    private TextBinding itemCaption = null!;
    private TextBinding waterCaption = null!;
    private Text slots = null!;

    public NullableItemAndWaterTypesCombination Filter { get; private set; } = LastFilter.Value;

    public static StorageWindow Build()
    {
        var window = new StorageWindow();
        return FullscreenWindowCommons.Frame(FullscreenWindowTypes.Storage,
            Row(
                RectButtonGroup.Strip(RectButtonLists.StorageItemTypes, window.ChooseItemType),
                RectButtonGroup.Strip(RectButtonLists.StorageWaterTypes, window.ChooseWaterType)),
            Row(
                Label().Bound(out window.itemCaption), Label("·"), Label().Bound(out window.waterCaption).Wide(),
                Chip("storage", Label().OneLine().As(out window.slots)).Tip(Key("storage.slots"))),
            Stack(
                ItemScroller2.Create(ItemScrollerTypes.Horizontal, ShopItem.Width, () => StorageItem.Build(window.OnPlace, window.OnRemove))
                    .As(out window.itemScroller)
                    .Fill(new Insets(Left: -Theme.Space.Huge, Right: -Theme.Space.Huge, Top: 0, Bottom: -Theme.Space.Large)),
                Column(
                    Picture("chest-empty").Size(240),
                    Heading(Key("storage.nomatches.title")),
                    Body(Key("storage.nomatches.text")).Ink(Theme.Mist)).Align(Anchor.Center).AsObject(out window.noMatches)).Tall())
            .Build(window);
    }

    public override void SetParameters(object?[]? parameters)
    {
        // Marks the buttons of the remembered filter as checked. A part of the filter that has no
        // button is skipped.
        Filter.WaterType.ToRectButtonTypeStorageFilter()?.AlterStateBindingTo(RectButtonStates.Checked);
        Filter.ItemType.ToRectButtonTypeStorageFilter()?.AlterStateBindingTo(RectButtonStates.Checked);
        Fill(applyLeftIndex: true);
        // The scroller is bound only after Fill has put the matching items into the list.
        itemScroller.UpdateBinding(ItemLists.Storage.BindingName);
    }

    public override void CloseInternal()
    {
        base.CloseInternal();
        itemScroller.RememberPosition();
    }

    /// <summary>
    /// No button means no restriction, so the water type becomes null. The item type is kept: (I,
    /// W) turns into (I, null).
    /// </summary>
    private void ChooseWaterType(RectButtonTypes? button) =>
        ChangeFilter(Filter with { WaterType = button is { } chosen ? WaterTypesExtensions.FromRectButtonType(chosen) : null });

    private void ChooseItemType(RectButtonTypes? button) =>
        ChangeFilter(Filter with { ItemType = button is { } chosen ? ItemTypesExtensions.FromRectButtonType(chosen) : null });

    private void ChangeFilter(NullableItemAndWaterTypesCombination filter)
    {
        // An equal filter stops here, so that neither the position nor the list is touched.
        if (filter == Filter)
            return;

        // The position has to be remembered while the list still holds the items of the old
        // filter.
        itemScroller.RememberPosition();
        LastFilter.Value = Filter = filter;
        Fill(applyLeftIndex: true);
    }

    /// <summary>
    /// The flag is true when the window opens or the filter changes, and false after a move or a
    /// sale, where the same filter is only refreshed.
    /// </summary>
    private void Fill(bool applyLeftIndex)
    {
        DataExchangeToLogicBase logic = GameExchange.ToLogic;
        IReadOnlyList<StorageItemBase> items = logic.GetStorage(Filter.ItemType, Filter.WaterType);
        ItemLists.Storage.Apply(applyLeftIndex, items, filter: Filter);
        noMatches.SetActive(items.Count == 0);
        // These are the totals of the whole storage: a filter that shows 3 items with 12 of 40
        // slots used still gives "12 / 40".
        slots.Value = $"{logic.UsedStorageSlots} / {logic.TotalStorageSlots}";
        itemCaption.UpdateBinding(Filter.ItemType.ToTextFilter());
        waterCaption.UpdateBinding(Filter.WaterType.ToTextFilter());
    }

    /// <summary>
    /// Placing takes three steps: the logic names the tanks for this item, the player picks one in
    /// AquaSelectWindow, and MoveTo requests the move.
    /// </summary>
    private void OnPlace(StorageItemBase stored)
    {
        if (!IsTopMost)
            return;

        IReadOnlyList<AquariumBase> tanks =
            GameExchange.ToLogic.GetAllTanks(GetAllTanksUseCases.MoveFromStorage, stored.Item.ItemPrototype, stored.Item);
        AquaSelectWindow.Choose(tanks, MoveTo);

        void MoveTo(AquariumBase tank) => stored.RequestMove(tank, new ResultCallback(() => OnMoved(tank), UIManagerMR3.ShowError));

        void OnMoved(AquariumBase tank)
        {
            // The selection is closed only on success. After an error this code leaves it open, so
            // that another tank can be picked.
            AquaSelectWindow.CloseIfOpen();
            // Tells the tank's listeners about the change, apart from the refresh of this window.
            tank.SelfBinding.InvokeOnChange();
            Fill(applyLeftIndex: false);
        }
    }

    private void OnRemove(StorageItemBase stored)
    {
        // DoubleClick is asked only if the window is topmost, as the first test ends the condition
        // otherwise.
        if (!IsTopMost || !DoubleClick.Accept())
            return;

        // Kept in a local because OnSold still needs the item's prototype after the sale.
        ItemBase item = stored.Item;
        // A gift gets a question of its own, which is given no price. Both questions carry the
        // same toggle and lead to Sell.
        MessageWindow.ConfirmOrProceed(item.IsGift
            ? MessageWindow.GetParameterConfirmSellGift(Sell, ToggleTypes.SellStorageItem)
            : MessageWindow.GetParameterConfirmSell(item.SellFor, Sell, ToggleTypes.SellStorageItem));

        void Sell() => GameExchange.ToLogic.RequestSellFromStorage(stored, new ResultCallback(OnSold, UIManagerMR3.ShowError));

        void OnSold()
        {
            AnalyticsHelper.LogItemSold(item.ItemPrototype, fromStorage: true);
            Fill(applyLeftIndex: false);
        }
    }
}

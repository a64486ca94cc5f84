/*
 * Shows the shop's articles for a chosen kind and water, with a strip of buttons for each.
 * SetParameters checks the default buttons, and the strips report choices to ChooseItemType and
 * ChooseWaterType. A choice that changes something leads to OnFiltersChanged, which fetches the
 * articles, lets ShopItemList lay out the rows and updates the captions. Scroll positions are
 * remembered before each refill and on closing, so that a page can open where it was left.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Lists;
using TessmarV2.UI.Texts;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>The articles of one kind for one kind of water. A click on one buys it.</summary>
public sealed class ShopWindow : MR3WindowFullscreen
{
    private FullscreenWindowCommons commons = null!;
    private ItemScroller2 itemScroller = null!;
    private SceneObject noMatches = null!;
    private TextBinding itemCaption = null!;
    private TextBinding waterCaption = null!;
    /// <summary>
    /// Holds the tank and the callbacks for the whole visit; without it OnFiltersChanged does
    /// nothing.
    /// </summary>
    private Parameter? parameter;

    /// <summary>
    /// Null until a water has been chosen; the page is filled only when this and CurrentItemType
    /// are both set.
    /// </summary>
    public WaterTypes? CurrentWaterType { get; private set; }

    public ItemTypes? CurrentItemType { get; private set; }

    public static ShopWindow Build()
    {
        var window = new ShopWindow();
        return FullscreenWindowCommons.Frame(FullscreenWindowTypes.Shop,
            Row(
                RectButtonGroup.Strip(RectButtonLists.ShopItemTypes, window.ChooseItemType),
                RectButtonGroup.Strip(RectButtonLists.ShopWaterTypes, window.ChooseWaterType)),
            Stack(
                ItemScroller2.Create(ItemScrollerTypes.Horizontal, ShopItem.Width, ScrollingShopItem.Build).As(out window.itemScroller)
                    .Fill(
                        new Insets(Left: -Theme.Space.Huge, Right: -Theme.Space.Huge, Top: -Theme.Space.Small, Bottom: -Theme.Space.Large)),
                Column(
                    Icon("bubbles", 128).Ink(Theme.Aqua),
                    Row(Heading().Bound(out window.itemCaption), Heading("·"), Heading().Bound(out window.waterCaption)),
                    Body(Key("shop.nomatches")).Ink(Theme.Mist)).Align(Anchor.Center).AsObject(out window.noMatches).Hidden()).Tall())
            .As(out window.commons).Build(window);
    }

    public override void SetParameters(object?[]? parameters)
    {
        // Stored before the buttons are checked, since the choices that follow from them need it.
        parameter = ParameterOf<Parameter>(parameters);
        // A default without a matching filter button checks none.
        parameter?.DefaultWaterType.ToRectButtonTypeShopFilter()?.AlterStateBindingTo(RectButtonStates.Checked);
        parameter?.DefaultItemType.ToRectButtonTypeShopFilter()?.AlterStateBindingTo(RectButtonStates.Checked);
    }

    public override void CloseInternal()
    {
        base.CloseInternal();
        itemScroller.RememberPosition();
    }

    private void ChooseWaterType(RectButtonTypes? button)
    {
        // The var pattern always matches and merely names the converted value. No button, or the
        // water already shown, changes nothing and so spares a refill.
        if (button is { } chosen && WaterTypesExtensions.FromRectButtonType(chosen) is var water && water != CurrentWaterType)
        {
            CurrentWaterType = water;
            OnFiltersChanged();
        }
    }

    private void ChooseItemType(RectButtonTypes? button)
    {
        if (button is { } chosen && ItemTypesExtensions.FromRectButtonType(chosen) is var kind && kind != CurrentItemType)
        {
            CurrentItemType = kind;
            // The flag is true for deco only; every other kind passes false.
            commons.ShowDecoOrFishProgressBar(kind == ItemTypes.Deco);
            OnFiltersChanged();
        }
    }

    private void OnFiltersChanged()
    {
        // On a fresh window the first of the two choices ends here, because the other is still
        // null. The second one fills the page, so it is not built for half a filter.
        if (parameter is null || CurrentItemType is not { } kind || CurrentWaterType is not { } water)
        {
            return;
        }

        // Must precede Apply, which puts other rows into the shared list and looks up the article
        // remembered for the new filter.
        itemScroller.RememberPosition();
        var filter = new ItemAndWaterTypesCombination(kind, water);
        IReadOnlyList<ItemPrototypeBase> articles = GameExchange.ToLogic.GetShopItems(kind, water);
        ShopItemList.Apply(articles, new ShopContext(parameter.Aquarium, filter, parameter.OnBought));
        // The hint shows only when the logic returns no article at all for this kind and water.
        noMatches.SetActive(articles.Count == 0);
        itemScroller.UpdateBinding(ItemLists.Shop.BindingName);
        // Lets the opener keep the last kind. When ShopItemList opens the shop for a fixed kind,
        // such as BuyDeco, this is null and the remembered kind stays untouched.
        parameter.OnFilterChanged?.Invoke(filter);
        itemCaption.UpdateBinding(CurrentItemType.ToTextFilter());
        waterCaption.UpdateBinding(CurrentWaterType.ToTextFilter());
    }

    /// <param name="Aquarium">The tank that purchases are for.</param>
    public sealed record Parameter(
        AquariumBase? Aquarium,
        WaterTypes DefaultWaterType,
        ItemTypes DefaultItemType,
        Action<ItemAndWaterTypesCombination>? OnFilterChanged,
        Action<ItemBase>? OnBought);
}

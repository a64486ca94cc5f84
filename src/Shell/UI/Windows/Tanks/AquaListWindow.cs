/*
 * Shows the player's tanks as a shelf, with footer buttons for looking at demo tanks and for
 * buying another. Build ties the shelf to the Aquas list by its binding name, and SetParameters
 * fills that same list from the game logic, so both must go on naming one list.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Lists;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>All the player's tanks, in the player's order.</summary>
public sealed class AquaListWindow : ShelfWindow
{
    public static AquaListWindow Build()
    {
        var window = new AquaListWindow();
        return FullscreenWindowCommons.Frame(FullscreenWindowTypes.AquaList,
            window.Shelf(AquaItem.Width, AquaItem.Build, ItemLists.Aquas.BindingName),
            Footer(
                QuietButton(Key("button.demotanks"), "eye").OnClick(ViewDemoTank.OpenSelection),
                SecondaryButton(Key("aqualist.buy"), "plus").OnClick(window.OnBuyNew)))
            .Build(window);
    }

    public override void SetParameters(object?[]? parameters) =>
        ItemLists.Aquas.Apply(applyLeftIndex: true, GameExchange.ToLogic.GetAllTanks(GetAllTanksUseCases.FullListNeeded, null, null));

    private void OnBuyNew()
    {
        // The position is stored first, before opening the shop changes what is on screen.
        ItemScroller.RememberPosition();
        ShopItemList.Open(ShopUseCase.BuyTank, GameExchange.ToLogic.CurrentTank);
    }
}

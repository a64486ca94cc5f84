/*
 * Offers the game's demo tanks on a shelf under an invitation text. SetParameters fetches the
 * tanks, fills the DemoAquaSelection list that the shelf shows, and hands over a click action that
 * sends the HUD's ViewDemoTank overlay to the chosen tank.
 */
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Lists;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>The tanks that come with the game. A click on one visits it.</summary>
public sealed class DemoAquaSelectWindow : ShelfWindow
{
    private SceneObject noMatches = null!;

    public static DemoAquaSelectWindow Build()
    {
        var window = new DemoAquaSelectWindow();
        return FullscreenWindowCommons.Frame(FullscreenWindowTypes.DemoAquaSelection,
            Body(Key("demotanks.invitation")).Ink(Theme.Mist).Centered(),
            window.TankShelf(
                ItemLists.DemoAquaSelection,
                EmptyNote.Create("tank", Heading(Key("title.demotanks")), Body(Key("demotanks.none"))).AsObject(out window.noMatches)))
            .Build(window);
    }

    public override void SetParameters(object?[]? parameters)
    {
        IReadOnlyList<DemoAquariumBase> tanks = GameExchange.ToLogic.GetAllDemoTanks();
        ViewDemoTank overlay = UIManagerMR3.Instance.Hud.Overlay<ViewDemoTank>();
        // The cast holds because this list is filled with nothing but the result of
        // GetAllDemoTanks.
        var choice = new AquaSelectionList.Parameter(tank => overlay.Visit((DemoAquariumBase)tank), ShowPublicationTime: false);
        ItemLists.DemoAquaSelection.Apply(applyLeftIndex: true, tanks, parameter: choice);
        // Set in both directions, so the note also goes away when a later call brings tanks.
        noMatches.SetActive(tanks.Count == 0);
    }
}

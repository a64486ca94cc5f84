/*
 * Creates a button that asks the game logic for the other perspective. A click does not touch the
 * icon: success updates the binding, and the binding's listener changes the icon.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataBinding;
using TessmarV2.MR3.DataExchange;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>The button that changes between the view from the front and that from above, which only decorating has.</summary>
public static class TankViewPerspective
{
    private static DataBindingManagerMR3 Bindings => UIManagerMR3.Instance.DataBinding;

    public static Button Create()
    {
        Button button = IconButton("view-top", Key("hud.perspective")).OnClick(OnClick).Named(nameof(TankViewPerspective));
        button.Look.Face.Holding(TutorialHighlight.Create(HelpHighlightedElementTypes.TankViewPerspective));
        // The icon shows where a click leads, not the current view: from the front it offers
        // view-top.
        Bindings.RegisterTankViewPerspectiveChangedListener(
            shown => button.Look.Icon!.Sprite = Icons.Get(shown == TankViewPerspectives.Front ? "view-top" : "view-front"));
        return button;
    }

    private static void OnClick()
    {
        GameExchange.ToUI.OnUIButtonClicked(UIButtonTypes.TankViewPerspective);
        TankViewPerspectives wanted = Bindings.GetTankViewPerspective().Toggle();
        // The binding changes only on success, so a refused request leaves icon and binding as
        // they were.
        GameExchange.ToLogic.RequestTankViewPerspective(wanted, new ResultCallback(() => Bindings.UpdateTankViewPerspective(wanted)));
    }
}

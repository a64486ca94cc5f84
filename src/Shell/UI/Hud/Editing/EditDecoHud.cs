/*
 * Shows a panel of tools for the decoration being edited. Each update compares the logic's current
 * decoration with the one last shown, and Select refreshes the panel when they differ. Rotation
 * runs from press to release, while moving and selling are handed to their own dialogs. The panel
 * is hidden at the start and appears with the first selection.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.Infrastructure;
using TessmarV2.MR3.DataBinding;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Windows;
using TessmarV2.UI.General;
using TessmarV2.UI.Texts;
using static Tessmar.Kit.Ui;
using static TessmarV2.MR3.UI.Elements.RectButtonTypes;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>The name of the decoration that is being edited, and what can be done with it. It keeps clear of the floor.</summary>
public sealed class EditDecoHud : HostBehaviourExtensionBaseWithUpdate
{
    private const HelpButtonTypes HelpTopic = HelpButtonTypes.EditDecoModeItemSelected;

    private SmoothEnabler enabler = null!;
    private TextBinding title = null!;
    private SceneObject size = null!;
    /// <summary>
    /// The decoration last passed to Select, or null. It starts as null to match the hidden panel,
    /// so no Select is needed until something is edited.
    /// </summary>
    private DecoBase? deco;

    /// <summary>
    /// Fetched at the first read and then kept.
    /// </summary>
    private DataBindingManagerMR3 Bindings => field ??= UIManagerMR3.Instance.DataBinding;

    public static EditDecoHud Create()
    {
        var hud = new EditDecoHud();
        LayoutGroup panel = Panel(Row(
            Column(
                Label().Bound(out hud.title),
                Row(
                    Icon("size", Theme.Size.SmallIcon).Ink(Theme.Aqua),
                    SimpleProgressBar.Create(22, Theme.Aqua).With(bar => bar.UpdateBinding(new(BindingKeys.DecoSize))).Wide())
                    .Gap(Theme.Space.Small).AsObject(out hud.size))
                .Gap(Theme.Space.Small).Pad(Theme.Space.Small, 0).Width(340).At(Anchor.Center),
            RotateButton(EditDecoRotateY, deco => deco.RequestRotateStartY, deco => deco.RequestRotateEndY),
            RotateButton(EditDecoRotateX, deco => deco.RequestRotateStartX, deco => deco.RequestRotateEndX),
            RotateButton(EditDecoRotateZ, deco => deco.RequestRotateStartZ, deco => deco.RequestRotateEndZ),
            RectButton.Create(EditDecoStacking),
            RectButton.Create(EditDecoMove).Handle(hud.OnClickMove),
            RectButton.Create(EditDecoRemove).Handle(hud.OnClickRemove),
            RectButton.Create(EditDecoUnselectItem),
            TankViewPerspective.Create(),
            RectButton.Create(RectButtonTypes.Help).Handle(() => GameExchange.ToUI.Help.OnHelpButtonClicked(HelpTopic)))
            .Gap(Theme.Space.Small));
        return Layer(panel.Pad(Theme.Space.Medium, Theme.Space.Medium).Pin(Anchor.Top, 0, Hud.Margin).Fading(out hud.enabler)).Attach(hud);
    }

    protected override void AwakeInternal() => enabler.SetEnabled(false);

    protected override void UpdateInternal()
    {
        bool isEditing = Bindings.HudVisibility == HudVisibilities.AllVisible && Bindings.HudMode == HUDModes.EditDeco;
        // Outside the edit mode, or with the HUD not fully visible, this counts as no decoration,
        // which hides the panel even if the logic still has one selected.
        DecoBase? edited = isEditing ? GameExchange.ToLogic.DecorationCurrentlyEdited : null;
        if (edited != deco)
            Select(edited);
        // The size can change while the same decoration stays selected, so it is refreshed at each
        // update and not just in Select.
        if (edited is { UsesSize: true })
            Bindings.UpdateSelectedDecoSizeIfDecoSelected();
    }

    /// <summary>
    /// Builds a button that rotates for as long as it is held, with a HeldRotation of its own that
    /// links the press to its release. OnClick is taken off Clicked, or one press and release would
    /// run it twice.
    /// </summary>
    private static RectButton RotateButton(RectButtonTypes type, HeldRotation.Request start, HeldRotation.Request end)
    {
        var button = RectButton.Create(type);
        var rotation = new HeldRotation(start, end);

        // The press is what counts as the click.
        button.Button.Clicked -= button.OnClick;
        button.Button.Pressed += button.OnClick;
        // The decoration is read at the press, not when the button is built, because the buttons
        // outlive the selection.
        button.Button.Pressed += () => rotation.Press(GameExchange.ToLogic.DecorationCurrentlyEdited);
        button.Button.Released += rotation.Release;
        return button;
    }

    private void Select(DecoBase? edited)
    {
        deco = edited;
        // With nothing selected, the old name and size stay on the panel while it fades out.
        if (edited is not null)
        {
            title.UpdateBinding(edited.DecoPrototype.Name.AsTextBindingInspector);
            size.SetActive(edited.UsesSize);
            // A decoration without a stacking state gets a button that cannot be checked.
            EditDecoStacking.AlterStateBindingTo(edited.Stacking?.ToRectButtonStates() ?? RectButtonStates.NotCheckable);
        }

        // Passed on for null as well, so that the bindings let go of the previous decoration.
        Bindings.UpdateSelectedDeco(edited);
        enabler.SetEnabled(edited is not null);
    }

    private void OnClickMove()
    {
        // The panel can still be clicked while it fades, when there may be no decoration any more.
        if (deco is not null)
            ItemMove.Offer(deco, GetAllTanksUseCases.MoveDeco);
    }

    private void OnClickRemove()
    {
        // The panel takes a moment to fade after a sale.
        if (deco is not null)
            ItemSale.Offer(deco, ToggleTypes.SellDeco);
    }
}

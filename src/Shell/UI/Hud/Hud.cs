/*
 * Builds the tank's controls and overlays as one layered tree and decides which of them can be
 * seen. Create assembles the tree and stores the fade switches of the upper, lower and side
 * groups; AwakeInternal then subscribes to the bindings and window events that drive them. A
 * change of mode or selected decoration only recomputes those three groups, while a change of
 * visibility is also passed on to the overlays and the title. Separately, a full-screen window
 * switches the whole object off until that window starts to close.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.Infrastructure;
using TessmarV2.MR3.DataBinding;
using TessmarV2.MR3.UI.Windows;
using TessmarV2.UI.Events;
using TessmarV2.UI.General;
using TessmarV2.UI.Window;
using static Tessmar.Kit.Ui;
using static TessmarV2.MR3.UI.Elements.RoundButtonTypes;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>The controls at the edges of the tank, and the overlays of the other views. It holds no state of the game.</summary>
public sealed class Hud : HostBehaviourExtensionBase
{
    /// <summary>
    /// The opener and the visit overlays use this too, which keeps their corner buttons at the same
    /// distance from the screen edge as the HUD's own.
    /// </summary>
    public const float Margin = 24;

    private const float ShortcutSize = 92;
    private const float MainButtonSize = 108;

    private SmoothEnabler upper = null!;
    private SmoothEnabler lower = null!;
    private SmoothEnabler sides = null!;
    private HudOverlay[] overlays = [];
    private TitleLogo title = null!;
    /// <summary>
    /// The full-screen window that the HUD is switched off for, or null while no such window hides
    /// it.
    /// </summary>
    private WindowBase? hiddenBy;

    private static DataBindingManagerMR3 Bindings => UIManagerMR3.Instance.DataBinding;

    public static Hud Create()
    {
        var hud = new Hud
        {
            overlays =
            [
                Intro.Create(),
                StartupOverlay.Create(),
                ViewDemoTank.Create(),
                ViewFriendTank.Create(),
                Games.CatchGame.Create(),
                Games.CollectGame.Create(),
            ],
        };
        // The edges are built before the layer because HudBars needs them to find the controls its
        // bars must avoid. The bars still come first in the layer, which puts them beneath those
        // same controls.
        LayoutGroup sides = Layer(LeftEdge(), RightEdge()), upperEdge = UpperEdge(), lowerEdge = LowerEdge();
        return Layer(
            HudBars.Create(sides, upperEdge, lowerEdge),
            HudOpener.Create(),
            sides.Fading(out hud.sides),
            upperEdge.Fading(out hud.upper),
            lowerEdge.Fading(out hud.lower),
            EditDecoHud.Create(),
            Layer(hud.overlays),
            TitleLogo.Create().As(out hud.title))
            .Attach(hud).Named(nameof(Hud));
    }

    /// <summary>
    /// Throws unless exactly one overlay is of type T, so an overlay has to be listed in Create
    /// before it can be asked for here.
    /// </summary>
    public T Overlay<T>() where T : HudOverlay => overlays.OfType<T>().Single();

    protected override void AwakeInternal()
    {
        // Both listeners ignore the value they are handed, since the result depends on mode,
        // selection and visibility together and is read afresh from the bindings.
        Bindings.RegisterHudModeChangedListener(_ => RecomputeVisibility(), invokeOnRegister: false);
        Bindings.RegisterSelectedDecoChangedListener(_ => RecomputeVisibility(), invokeOnRegister: false);
        Bindings.RegisterHudVisibilityChangedListener(OnHudVisibilityChanged);
        // Hiding waits until the window has finished opening, and showing happens as soon as it
        // begins to close, so the HUD is there behind the window during both movements.
        EventManager.Instance.AddListener<WindowBase>(WindowBase.EventWindowOpenEnd, OnWindowOpened);
        EventManager.Instance.AddListener<WindowBase>(WindowBase.EventWindowCloseStart, OnWindowClosing);
    }

    /// <summary>
    /// The fish count and the decoration amount are bound to opposite values of the same flag, so
    /// they take turns in one place of the row.
    /// </summary>
    private static LayoutGroup UpperEdge() => Row(
        ProgressBar.Create(ProgressBarTypes.Experience),
        ProgressBar.Create(ProgressBarTypes.FishCount).OnlyWhile(BindingKeys.EditDecoMode, false),
        ProgressBar.Create(ProgressBarTypes.DecoAmount).OnlyWhile(BindingKeys.EditDecoMode),
        IconButton("skeleton", Key("hud.unhealthy"), 64, Theme.Control.Danger).OnClick(TankAdvice.ShowUnhealthyMessage)
            .OnlyWhile(BindingKeys.TankHealthy, false),
        AquariumToDoStrip.Create().Wide(),
        ProgressBar.Create(ProgressBarTypes.Coins),
        ProgressBar.Create(ProgressBarTypes.Cowries))
        .Gap(Theme.Space.Small).Pad(new Insets(Left: Margin + 8, Right: Margin, Top: Margin, Bottom: 0)).Dock(Anchor.Top, Margin + 64)
        .Named("Upper");

    /// <summary>
    /// Each OnlyWhile adds one flag to one piece, so the doctor button sits in two nested stacks to
    /// need both: a sick fish and the fish editing mode. It stands in for the one at the left edge,
    /// which fades out with the sides in that mode.
    /// </summary>
    private static LayoutGroup LowerEdge() => Layer(
        Row(
            RoundButton.Create(Menu, MainButtonSize),
            RoundButton.Create(ShopHUD, MainButtonSize),
            Stack(RebuyButton.Create()).OnlyWhile(BindingKeys.NoEditMode),
            Stack(RoundButton.Create(Gravel, MainButtonSize)).OnlyWhile(BindingKeys.EditDecoMode))
            .Gap(Theme.Space.Small).Align(Anchor.BottomLeft).Pin(Anchor.BottomLeft, Margin, Theme.Space.Small),
        Row(
            Stack(Stack(RoundButton.Create(Doctor, ShortcutSize)).OnlyWhile(BindingKeys.HasSickFish)).OnlyWhile(BindingKeys.EditFishMode),
            TileButton("menu", Key("creatureinfo.list")).OnClick(CreatureInfoWindow.ShowFishSelector).OnlyWhile(BindingKeys.EditFishMode),
            RectButton.Create(RectButtonTypes.Feed),
            RectButton.Create(RectButtonTypes.EditFish),
            RectButton.Create(RectButtonTypes.EditDeco),
            RectButton.Create(RectButtonTypes.KnockMode))
            .Gap(Theme.Space.Small).Pin(Anchor.BottomRight, Margin + Theme.Size.SmallControl + Theme.Space.Medium, Margin),
        Column(
            TankViewPerspective.Create().OnlyWhile(BindingKeys.EditDecoMode),
            RectButton.Create(RectButtonTypes.DayNight, RectButtonShapes.Icon))
            .Gap(Theme.Space.Small).Pin(Anchor.BottomRight, Margin, Margin + Theme.Size.SmallControl + Theme.Space.Small),
        HudModeShower.Create())
        .Named("Lower");

    private static LayoutGroup LeftEdge() => Shortcuts(
        Anchor.TopLeft,
        Optional(Tanks),
        Optional(TankInfo),
        Optional(Water),
        Stack(RoundButton.Create(Doctor, ShortcutSize)).OnlyWhile(BindingKeys.HasSickFish));

    private static LayoutGroup RightEdge() => Shortcuts(
        Anchor.TopRight,
        RoundButtonExtraXP.Create(ShortcutSize),
        Optional(TrophiesHUD),
        Optional(CollectionHUD),
        Optional(CatchGameHUD),
        Optional(TakeScreenshot));

    /// <summary>
    /// The flag sits on the column, so one setting shows or hides all its buttons together. Entries
    /// may be null, as Optional returns null for a button that is not available.
    /// </summary>
    private static LayoutGroup Shortcuts(Anchor corner, params ReadOnlySpan<Component?> buttons) =>
        Column(buttons).Gap(Theme.Space.Tiny).Align(Anchor.Top).Width(150).Pin(corner, Theme.Space.Tiny, 120)
            .OnlyWhile(ToggleTypes.ShowHudButtons.GetToggleBinding().DataBindingKey!);

    /// <summary>
    /// Availability is checked once, while the HUD is being built; a later change does not add or
    /// remove the button.
    /// </summary>
    private static RoundButton? Optional(RoundButtonTypes type) =>
        type.GetDefinition().IsAvailable ? RoundButton.Create(type, ShortcutSize) : null;

    private void OnHudVisibilityChanged(HudVisibilities visibility)
    {
        RecomputeVisibility();
        foreach (HudOverlay overlay in overlays)
            overlay.OnHudVisibilityChanged(visibility);
        title.OnHudVisibilityChanged(visibility);
    }

    private void RecomputeVisibility()
    {
        // A selected decoration hides all three groups even when the visibility is AllVisible.
        bool isShown = Bindings.HudVisibility == HudVisibilities.AllVisible && Bindings.GetSelectedDeco() is null;
        upper.SetEnabled(isShown);
        lower.SetEnabled(isShown);
        // The sides need the default mode as well: in EditFish with nothing selected, the upper
        // and lower groups stay and the sides fade out.
        sides.SetEnabled(isShown && Bindings.HudMode == HUDModes.Default);
    }

    private void OnWindowOpened(WindowBase window)
    {
        // Smaller windows leave the HUD alone, and while one full-screen window is noted another
        // does not take its place.
        if (window.FullScreen && hiddenBy is null)
            HideBehind(window);
    }

    private void OnWindowClosing(WindowBase window)
    {
        // Only the window that hid the HUD brings it back; the closing of any other changes
        // nothing.
        if (window == hiddenBy)
            HideBehind(null);
    }

    private void HideBehind(WindowBase? window)
    {
        hiddenBy = window;
        // Takes the bars and overlays away as well, at once and without touching the state of the
        // fades.
        SceneObject.SetActive(window is null);
    }
}

using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.Infrastructure;
using TessmarV2.MR3.DataBinding;
using TessmarV2.MR3.DataExchange;
using TessmarV2.UI.General;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>The button that folds the HUD away. Left alone, it then goes too, until the screen is clicked.</summary>
public sealed class HudOpener : HostBehaviourExtensionBase
{
    private const float SecondsToHide = 5;

    private Button opener = null!;
    private SmoothEnabler enabler = null!;
    private SceneObject screenClicker = null!;
    private int notifications;

    private static DataBindingManagerMR3 Bindings => UIManagerMR3.Instance.DataBinding;

    public static HudOpener Create()
    {
        var hudOpener = new HudOpener();
        return Layer(
            Layer().Add(new HitArea()).Attach(new Button { Navigation = default }).OnClick(OnScreenClick)
                .With(clicker => clicker.SceneObject.Tag = EventTags.LetsTouchesThrough).AsObject(out hudOpener.screenClicker),
            IconButton("arrow-down", Key("hud.opener")).OnClick(OnClick).As(out hudOpener.opener)
                .With(button => button.Look.Face.Holding(TutorialHighlight.Create(HelpHighlightedElementTypes.HUDOpener)))
                .Pin(Anchor.BottomRight, Hud.Margin, Hud.Margin).Fading(out hudOpener.enabler).Named(nameof(HudOpener)))
            .Attach(hudOpener);
    }

    protected override void AwakeInternal() => Bindings.RegisterHudVisibilityChangedListener(OnHudVisibilityChanged);

    private static void OnClick()
    {
        if (!Bindings.HudVisibility.ShowOpener())
            return;

        bool folds = Bindings.HudVisibility == HudVisibilities.AllVisible;
        GameExchange.ToUI.OnUIButtonClicked(folds ? UIButtonTypes.HUDHide : UIButtonTypes.HUDShow);
        Bindings.UpdateHudVisibility(folds ? HudVisibilities.OpenerOnlyVisible : HudVisibilities.AllVisible);
    }

    private static void OnScreenClick() =>
        Bindings.UpdateHudVisibility(now => now == HudVisibilities.OpenerHidden ? HudVisibilities.OpenerOnlyVisible : now);

    private void OnHudVisibilityChanged(HudVisibilities visibility)
    {
        bool isFolded = visibility is HudVisibilities.OpenerOnlyVisible or HudVisibilities.OpenerHidden;
        bool isShown = visibility.ShowOpener();
        enabler.SetEnabled(isShown);

        // Fading out, the arrow can still be seen for a while, longer the slower the frames: a click on it would be lost, as the
        // opener only acts while it is shown. It lets the pointer through instead, to the screen clicker below, which brings it back.
        enabler.SmoothEnableHelper.CanvasGroup.BlocksRaycasts = isShown;
        screenClicker.SetActive(isFolded);
        opener.Look.Icon!.Sprite = Icons.Get(isFolded ? "arrow-up" : "arrow-down");

        int notification = ++notifications;
        if (visibility == HudVisibilities.OpenerOnlyVisible)
            Later.After(SecondsToHide, () => HideUnlessOutdated(notification));
    }

    private void HideUnlessOutdated(int notification)
    {
        if (notification == notifications)
            Bindings.UpdateHudVisibility(HudVisibilities.OpenerHidden);
    }
}

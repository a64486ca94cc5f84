/*
 * Shows a help specification as one page or as two in opposite corners, over a scrim whose
 * spotlight follows the highlighted element. Open picks the window type by kind, and SetParameters
 * then receives the specification and builds the pages. The highlight is set when showing starts
 * and scheduled for removal when closing starts, so it outlasts the window. Buttons and clicks
 * beside the pages leave through OnClickExit, which acts on the topmost window alone.
 */
using Tessmar.Host.Rendering;
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.UI.Window;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>One or two pages of help over the game, while the element that they talk about is highlighted.</summary>
public sealed class HelpWindow : MR3WindowPartialScreen
{
    private const float SinglePageWidth = 1000;
    private const float CornerPageWidth = 780;
    private const float TallestPage = 860;
    private const float PictureHeight = 300;

    /// <summary>From a corner of the screen, so that the HUD's controls stay in view.</summary>
    private static readonly Vector2 Margin = new(150, 110);

    /// <summary>How far a page in the middle reaches from the centre, as shares of the screen.</summary>
    private static readonly Vector2 MiddleOfScreen = new(0.32f, 0.3f);

    /// <summary>
    /// Null until SetParameters has run, which is why its readers fall back to the default
    /// highlight.
    /// </summary>
    private HelpSpecification? specification;

    protected override bool Fades => true;

    /// <summary>
    /// Looked up anew at each read, so the spotlight and the click test follow an element that
    /// appears, moves or goes away.
    /// </summary>
    private TutorialHighlight? Target => HelpHelper.Current.GetVisible(specification?.Highlight ?? default);

    public static HelpWindow Build()
    {
        // The window exists before its layout because the spotlight's callback needs it to ask for
        // the target.
        var window = new HelpWindow();
        return Layer(
                Node(new Spotlight().Following(() => window.Target)).Fill().Ink(Theme.Abyss.WithAlpha(0.5f)).Named("Scrim").Untouchable(),
                Node(new ManualWindowTypeProvider(WindowTypes.HelpPopup)))
            .Build(window);
    }

    /// <summary>
    /// The four window types differ by kind, but the specification travels along as the parameter
    /// and decides the pages. An unlisted kind opens as a single message.
    /// </summary>
    public static WindowBase Open(HelpSpecification specification) => (specification.Kind switch
    {
        HelpKinds.MessageAndPicture => PopupWindowTypes.HelpOneMessageOneImage,
        HelpKinds.DoubleMessage => PopupWindowTypes.HelpTwoMessages,
        HelpKinds.DoubleMessageAndDoublePicture => PopupWindowTypes.HelpTwoMessageTwoImages,
        _ => PopupWindowTypes.HelpOneMessage,
    }).Open(specification);

    public override void SetParameters(object?[]? parameters)
    {
        specification = ParameterOf<HelpSpecification>(parameters);
        if (specification is not { } help)
            return;

        // The kind decides, not the sprites: a DoubleMessage that carries one picture shows none.
        bool hasPictures = help.Kind is HelpKinds.MessageAndPicture or HelpKinds.DoubleMessageAndDoublePicture;
        (Sprite? picture1, Sprite? picture2) = hasPictures ? (help.Sprite1, help.Sprite2) : default;
        if (help.Kind is HelpKinds.DoubleMessage or HelpKinds.DoubleMessageAndDoublePicture)
        {
            // Relies on the four corners being declared before Center in HelpPositions. Two pages
            // need a corner to start from, so Center becomes TopLeft and the second page goes to
            // BottomRight.
            HelpPositions first = help.Position < HelpPositions.Center ? help.Position : HelpPositions.TopLeft;
            // The first of two pages gets no buttons; they stand under the second, where reading
            // ends.
            AddPage(first, help.Content1, picture1, null);
            AddPage(Opposite(first), help.Content2, picture2, Buttons(help.ExternalLink));
        }
        else
        {
            AddPage(ClearOfTarget(help.Position), help.Content1, picture1, Buttons(help.ExternalLink));
        }
    }

    /// <summary>A click beside the pages. One on the control that they point at does as they say.</summary>
    public void OnCloseEasily(PointerEvent click)
    {
        // The target is held in a local before closing, so the click can still be passed on
        // afterwards. This branch ignores CanCloseEasily: a click on the highlighted control
        // closes the help even where a click elsewhere would not.
        if (IsTopMost && Target is { } target && target.RectTransform.ContainsScreenPoint(click.Position))
        {
            OnClickExit();
            // The scrim lies over the control, so the click is handed to the nearest button at or
            // above the target; without one, the help just closes.
            target.GetComponentInParent<Button>()?.OnPointerClick(click);
        }
        else if (specification?.CanCloseEasily == true)
        {
            OnClickExit();
        }
    }

    protected override void ShownStarted()
    {
        base.ShownStarted();
        // A removal left over from an earlier pop-up is carried out before the new highlight is
        // set, so that it cannot fall on the new one.
        HelpHelper.Current.ExecuteScheduledRemoval();
        HelpHelper.Current.SetHighlight(specification?.Highlight ?? default);
    }

    protected override void ClosedStarted()
    {
        base.ClosedStarted();
        // The highlight stays after closing, so the player can still find the element.
        // HelpServices carries out the removal at the next window opening or button click.
        HelpHelper.Current.ScheduleRemoval(specification?.Highlight ?? default);
    }

    /// <summary>
    /// Mirrors a corner through the centre of the screen. TopLeft, and whatever is not a corner,
    /// falls to BottomRight.
    /// </summary>
    private static HelpPositions Opposite(HelpPositions corner) => corner switch
    {
        HelpPositions.TopRight => HelpPositions.BottomLeft,
        HelpPositions.BottomLeft => HelpPositions.TopRight,
        HelpPositions.BottomRight => HelpPositions.TopLeft,
        _ => HelpPositions.BottomRight,
    };

    /// <summary>
    /// Null for missing or unknown content; the page is then built without a body.
    /// </summary>
    private static Component? ViewOf(HelpMessageContent? content) => content switch
    {
        HelpMessageContentText text => Body(text.Message.AsTextBindingInspector),
        HelpMessageContentTable table => HelpMessageTable.Create().With(view => view.SetRows(table.Rows)),
        _ => null,
    };

    /// <summary>A page in the middle makes way for a highlight there, by moving to the corner that is farthest from it.</summary>
    private HelpPositions ClearOfTarget(HelpPositions position)
    {
        if (position != HelpPositions.Center || Target is not { } target)
            return position;

        // The target's centre as shares of the screen, counted from the middle. On a 1920 by 1080
        // screen a centre of (1200, 700) gives about (0.13, 0.15).
        Vector2 place = target.RectTransform.ScreenRect.Center / Screen.Size - new Vector2(0.5f);
        // Beyond either limit the target lies clear of a centred page. At x = 1700 of 1920 the
        // share is about 0.39, above 0.32, so the page stays in the middle.
        if (MathF.Abs(place.X) > MiddleOfScreen.X || MathF.Abs(place.Y) > MiddleOfScreen.Y)
            return position;

        // Positive Y means the upper half. The example (0.13, 0.15) is up and to the right, so the
        // page goes to BottomLeft; a target exactly in the middle sends it to TopRight.
        return place.Y > 0
            ? place.X > 0 ? HelpPositions.BottomLeft : HelpPositions.BottomRight
            : place.X > 0 ? HelpPositions.TopLeft : HelpPositions.TopRight;
    }

    /// <summary>
    /// Adds a page directly to this window, pinned to its corner or centred. Null pictures,
    /// contents and buttons are left out of the column, and pages in corners are narrower so that
    /// two can stand side by side.
    /// </summary>
    private void AddPage(HelpPositions position, HelpMessageContent? content, Sprite? picture, Component? buttons)
    {
        (Anchor anchor, Vector2 offset) = position switch
        {
            HelpPositions.TopLeft => (Anchor.TopLeft, Margin),
            HelpPositions.TopRight => (Anchor.TopRight, Margin),
            HelpPositions.BottomLeft => (Anchor.BottomLeft, Margin),
            HelpPositions.BottomRight => (Anchor.BottomRight, Margin),
            _ => (Anchor.Center, default),
        };
        Column(
            Stack(Icon("help", 52).Ink(Theme.Control.Primary.Ink).At(Anchor.Center)).On(Theme.Control.Primary.Round().Normal).Size(84)
                .Pin(Anchor.TopLeft, -26, -30),
            picture is null ? null : Picture(picture).Height(PictureHeight),
            ViewOf(content),
            buttons)
            .Gap(Theme.Space.Large).Pad(new Insets(Left: 60, Right: 52, Top: 52, Bottom: 40)).On(Theme.Surface.Dialog)
            .Width(anchor == Anchor.Center ? SinglePageWidth : CornerPageWidth).MaxHeight(TallestPage)
            .Pin(anchor, offset.X, offset.Y).Named("Page").AddTo(this);
    }

    /// <summary>
    /// The manual button is left out for None, and opening the manual leaves the help open. The
    /// close button becomes the initial selection, so it must be built with every set of buttons.
    /// </summary>
    private LayoutGroup Buttons(HelpExternalLinkTypes section) => Actions(
        section == HelpExternalLinkTypes.None ? null : QuietButton(Key("help.more"), "document")
            .OnClick(() => HelpServices.OpenManual(section)),
        PrimaryButton(Key("help.close"), "check").OnClick(OnClickExit).With(button => InitialSelection = button.SceneObject));

    private void OnClickExit()
    {
        // Keeps a click from closing the help while another window lies on top of it.
        if (!IsTopMost)
            return;

        GameExchange.ToUI.OnUIButtonClicked(UIButtonTypes.ExitWindow);
        CloseSelf();
    }
}

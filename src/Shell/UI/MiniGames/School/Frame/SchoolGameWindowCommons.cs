/*
 * Builds the shared screen around a school game's field and switches what its side panel and field
 * show. Frame wires the buttons to the SchoolGamesWindow, which in turn calls ApplyPaused,
 * BlockInput, ShowContinueGroup and HideContinueGroup as play goes on. The panel holds three pages
 * for info, pause and result, and ShowPage keeps just one of them active. Whether the field takes
 * input depends on two remembered flags, blocked and paused, which are combined in BlockInput.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.Localisation;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.UI.General;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Games;

/// <summary>
/// The frame of a school game: the playing field and, beside it, a panel with the level, the clock and whatever there is to say.
/// Nothing ever covers the field, so the last move stays in sight and no click meant for a button lands on a picture.
/// </summary>
public sealed class SchoolGameWindowCommons : WindowCommons
{
    public const float FieldWidth = 1180;
    public const float FieldHeight = 860;

    private const float PanelWidth = 580;
    private const float SymbolSize = 180;
    private const float RaysSize = 380;
    private const float GrayedOutAlpha = 0.6f;

    private readonly CanvasGroup playingField = new();
    /// <summary>
    /// Sits on the layer around the field, while playingField sits on the field itself. Dimming to
    /// 0.6 behind a result and hiding during a pause are therefore separate effects.
    /// </summary>
    private readonly SmoothEnabler toBeGrayedOut = new() { DurationInSeconds = HudModifiers.FadeSeconds, MinAlpha = GrayedOutAlpha };
    private Text levelText = null!;
    private Text infoText = null!;
    private Text resultTitle = null!;
    private Text resultText = null!;
    private Button continueButton = null!;
    private Button unpauseButton = null!;
    private RectButton pauseButton = null!;
    private SceneObject infoPage = null!;
    private SceneObject pausePage = null!;
    private SceneObject resultPage = null!;
    private SceneObject pauseSign = null!;
    private SceneObject wonSymbol = null!;
    private SceneObject lostSymbol = null!;
    /// <summary>
    /// What the continue button will do. Null while no result is on offer.
    /// </summary>
    private Action? continueHandler;
    /// <summary>
    /// Remembered apart from isPaused, so that the end of a pause does not release a field that the
    /// game itself has blocked.
    /// </summary>
    private bool isBlocked;
    private bool isPaused;

    private SchoolGameWindowCommons(SchoolGameWindowTypes type)
        : base(type.GetDefinition().Window)
    {
    }

    /// <summary>
    /// Created in BuildPanel, so it is null until Frame has built the tree.
    /// </summary>
    public HourGlass HourGlass { get; private set; } = null!;

    /// <summary>The root of a game's tree. Finish it with <c>Build(window)</c>.</summary>
    public static SchoolGameWindowCommons Frame(SchoolGamesWindow game, Component field)
    {
        var commons = new SchoolGameWindowCommons(game.SchoolGameWindowType);
        RectButton exit = RectButton.Create(RectButtonTypes.ExitTopMostWindow).Handle(game.OnExitClicked);
        // Swaps the icon of the standard exit button for a back arrow; its handler is the game's
        // own exit, which leaves the level properly.
        exit.Button.Look.Icon!.Sprite = Icons.Get("back");
        return ScreenFrame(
            ScreenHeader(
                exit,
                commons.BuildTitle().Wide(),
                RectButton.Create(RectButtonTypes.Pause).Handle(game.OnPauseClicked).As(out commons.pauseButton),
                commons.BuildHelp()),
            Row(commons.BuildField(field), commons.BuildPanel(game)).Gap(Theme.Space.Huge).Align(Anchor.Center).Tall())
            .Attach(commons);
    }

    public void UpdateLevel(int level) => levelText.Value = Texts.Get("schoolgame.level", Texts.Get("general.integerorlong", level));

    public void SetInfoText(string text) => infoText.Value = text;

    public void BlockInput(bool block)
    {
        isBlocked = block;
        // Input needs both flags down. If the game blocks the field and a pause comes and goes,
        // isBlocked is still true and the field stays locked.
        playingField.Interactable = !isBlocked && !isPaused;
    }

    /// <summary>A paused field is invisible, so that the pause cannot be used to study it.</summary>
    public void ApplyPaused(bool paused)
    {
        isPaused = paused;
        playingField.Alpha = paused ? 0 : 1;
        // Passes the remembered block back in, only to have Interactable worked out again with the
        // new isPaused.
        BlockInput(isBlocked);
        pauseSign.SetActive(paused);
        // The window pauses only while a level is being played, when no result is on show, so the
        // info page is the right one to return to.
        ShowPage(paused ? pausePage : infoPage);
        if (paused)
            OfferToKeyboard(unpauseButton);
    }

    /// <summary>
    /// Shows the result page for a win or, with isRestart, for a loss. The action is stored and
    /// runs only when the continue button is clicked.
    /// </summary>
    public void ShowContinueGroup(bool isRestart, string text, Action actionOnClick)
    {
        continueHandler = actionOnClick;
        resultTitle.Value = Texts.Get(isRestart ? "schoolgame.lost.title" : "schoolgame.won.title");
        resultText.Value = LocalisationHandler.ConsiderLinebreak(text)!;
        continueButton.Look.Label!.Value = Texts.Get(isRestart ? "schoolgame.restart" : "schoolgame.continue");
        continueButton.Look.Icon!.Sprite = Icons.Get(isRestart ? "refresh" : "play");
        wonSymbol.SetActive(!isRestart);
        lostSymbol.SetActive(isRestart);
        toBeGrayedOut.SetEnabled(false);
        ShowPage(resultPage);
        // Comes after ShowPage, so that the button's page is already active when it is selected.
        OfferToKeyboard(continueButton);
    }

    /// <summary>
    /// Also called at the start of a level, so it has to work when no result is showing. It drops
    /// the stored action, brightens the field and returns to the info page.
    /// </summary>
    public void HideContinueGroup()
    {
        continueHandler = null;
        toBeGrayedOut.SetEnabled(true);
        ShowPage(infoPage);
    }

    /// <summary>Whoever plays by keyboard or gamepad finds the control selected.</summary>
    public static void OfferToKeyboard(Selectable control)
    {
        if (EventSystem.Current.IsNavigating)
            control.Select();
    }

    private static LayoutGroup Page(params ReadOnlySpan<Component?> content) => Column(content).Gap(Theme.Space.Medium).Fill();

    private static LayoutGroup Symbol(string icon, Color ink) =>
        Stack(Icon(icon, SymbolSize * 0.6f).Ink(ink).Pin(Anchor.Center)).Size(SymbolSize).On(Theme.Surface.Chip).At(Anchor.Center);

    /// <summary>
    /// Wraps a handler so that the click is reported before the action runs, since the action may
    /// close the window.
    /// </summary>
    private static Action Reported(UIButtonTypes button, Action action) => () =>
    {
        GameExchange.ToUI.OnUIButtonClicked(button);
        action();
    };

    /// <summary>
    /// The pause sign is a sibling of the field and not a child, so it stays visible while
    /// playingField has an alpha of 0.
    /// </summary>
    private LayoutGroup BuildField(Component field) => Stack(
        Layer(field.Anchored(Anchor.Center, FieldWidth, FieldHeight).Add(playingField)).Add(toBeGrayedOut),
        Layer(Icon("pause", 2 * SymbolSize).Ink(Theme.Aqua.WithAlpha(0.25f)).Pin(Anchor.Center))
            .On(Theme.Surface.Well).AsObject(out pauseSign).Hidden())
        .Size(FieldWidth, FieldHeight);

    private LayoutGroup BuildPanel(SchoolGamesWindow game) => Panel(
        Row(Heading().Ink(Theme.Aqua).OneLine().Wide().As(out levelText), HourGlass = HourGlass.Create()),
        Divider(),
        Stack(BuildInfoPage(game.SchoolGameWindowType), BuildPausePage(game), BuildResultPage()).Tall())
        .Pad(Theme.Space.Large, Theme.Space.Large).Size(PanelWidth, FieldHeight);

    private LayoutGroup BuildInfoPage(SchoolGameWindowTypes type) => Page(
        Spacer(),
        Symbol(type.GetDefinition().Icon, Theme.Aqua),
        Heading().Centered().Height(280).As(out infoText),
        Spacer()).AsObject(out infoPage);

    private LayoutGroup BuildPausePage(SchoolGamesWindow game) => Page(
        Title(Key("schoolgame.paused")).Centered().Tall(),
        SecondaryButton(Key("schoolgame.leave"), "exit").OnClick(Reported(UIButtonTypes.SchoolGameExitWhenPaused, game.OnExitClicked)),
        PrimaryButton(Key("schoolgame.resume"), "play").As(out unpauseButton)
            .OnClick(Reported(UIButtonTypes.SchoolGameContinueWhenPaused, game.OnUnpauseClicked))).AsObject(out pausePage).Hidden();

    private LayoutGroup BuildResultPage() => Page(
        Spacer(),
        Sunburst.Behind(Icon("star-gold", SymbolSize), RaysSize).AsObject(out wonSymbol),
        Symbol("fish", Theme.Bad).AsObject(out lostSymbol),
        Title().Centered().As(out resultTitle),
        Body().Centered().As(out resultText),
        Spacer(),
        PrimaryButton(icon: "play").OnClick(OnClickContinue).As(out continueButton)).AsObject(out resultPage).Hidden();

    /// <summary>
    /// Expects one of the three pages; anything else would hide them all. Pausing is possible only
    /// from the info page, which keeps the pause button dead during a pause and over a result.
    /// </summary>
    private void ShowPage(SceneObject page)
    {
        infoPage.SetActive(page == infoPage);
        pausePage.SetActive(page == pausePage);
        resultPage.SetActive(page == resultPage);
        pauseButton.Button.Interactable = page == infoPage;
    }

    private void OnClickContinue()
    {
        // Copied first because HideContinueGroup clears the field. Hiding has to come before the
        // call, since the handler may start a level or show a new result, which hiding afterwards
        // would wipe out.
        Action? handler = continueHandler;
        HideContinueGroup();
        handler?.Invoke();
    }
}

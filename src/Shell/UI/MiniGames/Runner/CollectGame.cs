/*
 * Runs the overlay of a collect game by sending requests to the game logic and keeping only a
 * started flag and a pause flag itself. StartGame sends the start request; its callbacks lead to
 * OnStarted, which takes over the screen, or to an error message. The pause button, the back key,
 * opened help and lost focus all meet in OnClickPause, which goes on to SetPaused, and
 * UpdateInternal derives the panel from the Paused flag. EndGame receives the result and opens the
 * menu and then the result window, while OnHidden resets both flags.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.UI.Window;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Games;

/// <summary>What lies over the shallow run: its clock and its pause. It also starts the run, and shows how it went.</summary>
public sealed class CollectGame()
    : OpenGLRenderingGamesBase(HudVisibilities.CollectGameVisible, WindowTypes.CollectGame, UIButtonTypes.CollectGameExit)
{
    private HourGlass hourGlass = null!;
    private SceneObject pausePanel = null!;
    /// <summary>
    /// True from the moment a start is requested, not from the moment it is granted. EndGame, a
    /// failed start and OnHidden lower it again.
    /// </summary>
    private bool gameStarted;

    public bool Paused { get; private set; }

    protected override bool HandlePause => true;

    public static CollectGame Create()
    {
        var overlay = new CollectGame();
        return Layer(
            Hint("run", Key("run.hint")),
            RectButton.Create(RectButtonTypes.Pause).Handle(overlay.OnClickPause).Pin(Anchor.TopLeft, Hud.Margin, Hud.Margin),
            Layer(
                Scrim(),
                DialogFrame(Theme.Size.NarrowDialog, DialogHeader(Title(Key("run.paused"))),
                    Body(Key("run.paused.text")).Centered(),
                    Actions(
                        SecondaryButton(Key("run.quit"), "exit").OnClick(overlay.OnClickExit),
                        PrimaryButton(Key("run.continue"), "play").OnClick(overlay.OnClickContinue))))
                .Hidden().AsObject(out overlay.pausePanel),
            HourGlass.Create().As(out overlay.hourGlass).Untouchable().Pin(Anchor.Top, 0, Hud.Margin),
            overlay.BuildHelp().Pin(Anchor.TopRight, Hud.Margin, Hud.Margin))
            .Attach(overlay).Named(nameof(CollectGame));
    }

    public void StartGame(CreatureBase creature)
    {
        if (gameStarted)
            return;

        // Raised before the request goes out, so a second call that comes before the answer stops
        // at the guard above. The failure callback has to lower it, or no later attempt would get
        // through.
        gameStarted = true;
        var callback = new ResultCallback(() => OnStarted(creature), (message, error) =>
        {
            gameStarted = false;
            UIManagerMR3.ShowError(message, error);
        });
        GameExchange.ToLogic.RequestCollectGameStart(creature, paused: false, callback);
    }

    public void EndGame(CollectGameResult result)
    {
        if (!gameStarted)
            return;

        gameStarted = false;
        FullscreenWindowTypes.Menu.Open();
        ShowHud();
        FullscreenWindowTypes.CollectGameEnd.Open(result);
    }

    protected override void OnClickExitInternal()
    {
        AnalyticsHelper.LogEvent(AnalyticsEvents.CollectGameQuit);
        GameExchange.ToLogic.RequestCollectGameEnd();
    }

    protected override void OnBackPressed() => OnClickPause();

    protected override void OnHelpOpened() => OnClickPause();

    protected override void OnShown()
    {
        base.OnShown();
        Paused = false;
        // The hour glass gets the method and not a number, so it can ask the logic for the current
        // value. OnHidden detaches it with null.
        hourGlass.SetSecondsComputer(GameExchange.ToLogic.GetSecondsLeftCollectGame);
    }

    protected override void OnHidden()
    {
        gameStarted = false;
        Paused = false;
        hourGlass.SetSecondsComputer(null);
    }

    protected override void OnApplicationPauseInternal(bool pauseStatus)
    {
        if (pauseStatus)
            OnClickPause();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused)
            OnClickPause();
    }

    private void OnStarted(CreatureBase creature)
    {
        TakeOverScreen();
        AnalyticsHelper.LogEvent(AnalyticsEvents.CollectGameStart, AnalyticsHelper.EventDataFromId(creature.ItemPrototype.AnalyticsId));
    }

    private void OnClickPause()
    {
        // Losing focus or being sent to the background can happen while this overlay is hidden;
        // without the check that would request a pause.
        if (IsShown)
            SetPaused(true);
    }

    private void OnClickContinue()
    {
        GameExchange.ToUI.OnUIButtonClicked(UIButtonTypes.CollectGameContinue);
        SetPaused(false);
    }

    /// <summary>A window over the run, its help above all, has its say first: the pause panel waits under it until it closes.</summary>
    protected override void UpdateInternal()
    {
        bool showsPanel = Paused && !WindowManager.Instance.IsAnyWindowOpen();
        // Compares first, so the panel is switched only on a change and not in each update.
        if (pausePanel.ActiveSelf != showsPanel)
            pausePanel.SetActive(showsPanel);
    }

    /// <summary>
    /// Paused changes in the callback and not on the click, so the panel follows the logic's
    /// answer.
    /// </summary>
    private void SetPaused(bool paused) => GameExchange.ToLogic.RequestCollectGamePause(paused, Then(() => Paused = paused));
}

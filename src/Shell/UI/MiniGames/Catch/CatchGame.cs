/*
 * Takes the player from the windows into the catch game and back. StartGame asks the logic for a
 * start; once granted, OnStarted notes which windows are open and clears the screen. Leaving, by
 * button or back key, asks the logic for the end, and OnEnded reopens those windows and shows the
 * HUD.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.UI.Window;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Games;

/// <summary>What lies over the water during the catch game. Leaving brings back the windows from which it was started.</summary>
public sealed class CatchGame()
    : OpenGLRenderingGamesBase(HudVisibilities.CatchGameVisible, WindowTypes.CatchGame, UIButtonTypes.CatchGameExit)
{
    /// <summary>
    /// Reopened in this order, which FindAll keeps, so Catch is opened after Menu.
    /// </summary>
    private static readonly FullscreenWindowTypes[] WayIn = [FullscreenWindowTypes.Menu, FullscreenWindowTypes.Catch];

    private FullscreenWindowTypes[] wereOpen = [];
    /// <summary>
    /// Set when the start is requested, not when it is granted, so that a second press in between
    /// sends nothing.
    /// </summary>
    private bool isRunning;

    public static CatchGame Create()
    {
        var overlay = new CatchGame();
        return Layer(
            QuietButton(Key("catch.leave"), "back").Height(Theme.Size.SmallControl).OnClick(overlay.OnClickExit)
                .Pin(Anchor.TopLeft, Hud.Margin, Hud.Margin),
            overlay.BuildHelp().Pin(Anchor.TopRight, Hud.Margin, Hud.Margin),
            Hint("catch", Key("catch.hint")))
            .Attach(overlay).Named(nameof(CatchGame));
    }

    public void StartGame(CatchGameTypes water)
    {
        if (isRunning)
            return;

        isRunning = true;
        GameExchange.ToLogic.RequestCatchGameStart(water, new ResultCallback(OnStarted, (message, error) =>
        {
            isRunning = false;
            UIManagerMR3.ShowError(message, error);
        }));
    }

    protected override void OnClickExitInternal()
    {
        if (!isRunning)
            return;

        // Cleared before the answer comes, so that a second press on the way out does not request
        // the end twice.
        isRunning = false;
        GameExchange.ToLogic.RequestCatchGameEnd(Then(OnEnded));
    }

    protected override void OnHidden() => isRunning = false;

    private void OnStarted()
    {
        // Has to come before TakeOverScreen, which closes all windows and would leave nothing to
        // find.
        wereOpen = Array.FindAll(WayIn, window => WindowManager.Instance.IsOpen(window.GetPrefabName()));
        TakeOverScreen();
        AnalyticsHelper.LogEvent(AnalyticsEvents.CatchStart);
    }

    private void OnEnded()
    {
        foreach (FullscreenWindowTypes window in wereOpen)
            window.Open();
        ShowHud();
    }
}

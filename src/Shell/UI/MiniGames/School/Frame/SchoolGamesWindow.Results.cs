/*
 * Ends a level of a school game and offers what comes next. ShowWon and ShowLost both stop play
 * through EndPlay, tell the logic, the ads service and analytics, and then fill the result panel
 * with an action for its button. That action runs through Continue to ContinueAt, which a game may
 * override. A win leads to the next level, a loss back to the level the window was opened with.
 */
using TessmarV2.Analytics;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Helper;

namespace TessmarV2.MR3.UI.Games;

public abstract partial class SchoolGamesWindow
{
    public enum LostReasons
    {
        Timeout,
        Mistakes,
        Misses,
    }

    private IAnalyticsEventData LevelData => AnalyticsHelper.EventDataFromInt(AnalyticsHelper.Level, Level);

    /// <summary>
    /// Timeout has no arm of its own and shares the fallback text.
    /// </summary>
    public static string GetTextLID(LostReasons reason) => reason switch
    {
        LostReasons.Misses => "schoolgame.lost.misses.text",
        LostReasons.Mistakes => "schoolgame.lost.mistakes.text",
        _ => "schoolgame.lost.timeout.text",
    };

    /// <summary>Pays the experience for a performance from 0 to 1, and offers the next level.</summary>
    protected void ShowWon(float seconds, float performance)
    {
        EndPlay();
        // Applies the result as well as computing it, so it must run once per win. The log entry
        // and the text below reuse the returned object.
        SchoolGameResult result = GameExchange.ToLogic.GetAndApplySchoolGameResult(GameType, Level, performance);
        GameExchange.ToServices.Ads.OnSchoolGameWon(GameType);
        AnalyticsHelper.LogEvent(
            GameType.GetAnalyticsEventWon(),
            LevelData,
            AnalyticsHelper.EventDataFromInt("xp", result.XPCollected),
            AnalyticsHelper.EventDataFromFloat("time", seconds),
            AnalyticsHelper.EventDataFromInt("xpPossible", result.XPPossible),
            AnalyticsHelper.EventDataFromFloat("performance", performance));

        string text = Texts.Get(
            GameType.GetWonLID(),
            TimeFormattingTypes.SecondsAndMillisecondsWithUnit.Get(seconds),
            Number(result.XPPossible),
            Number(result.XPCollected),
            Number(result.Multiplier),
            Number(result.XPCollectedBase));
        // Level is read when the button is clicked, and it stays unchanged until the next level
        // starts: after winning level 4 the player gets level 5.
        Commons.ShowContinueGroup(isRestart: false, text, () => Continue(UIButtonTypes.SchoolGamePlayNextLevelWhenWon, Level + 1));
    }

    /// <summary>Ends play at once, even if the panel that offers another try is to come later.</summary>
    protected void ShowLost(LostReasons reason, float panelDelay = 0)
    {
        EndPlay();
        GameExchange.ToServices.Ads.OnSchoolGameLost(GameType);
        AnalyticsHelper.LogEvent(GameType.GetAnalyticsEventLost(), AnalyticsHelper.EventDataFromReason(reason.ToString()), LevelData);
        GameExchange.ToLogic.OnSchoolGameLost(GameType, Level);
        // After drops the step if the player leaves during the delay, so no panel is shown on a
        // window that has been left.
        if (panelDelay > 0)
            After(panelDelay, ShowPanel);
        else
            ShowPanel();

        void ShowPanel() => Commons.ShowContinueGroup(
            isRestart: true,
            Texts.Get("schoolgame.lost", Texts.Get(GetTextLID(reason))),
            () => Continue(UIButtonTypes.SchoolGameRestartWhenLost, startingLevel));
    }

    private static string Number(int value) => Texts.Get("general.integerorlong", value);

    private void EndPlay()
    {
        // Stops the clock, as Update returns early without it, and makes OnPauseClicked do
        // nothing. The block set next is not lifted by StartGame(int, float).
        IsPlaying = false;
        BlockInput(true);
        SetInfoText(null);
    }

    private void Continue(UIButtonTypes button, int level)
    {
        GameExchange.ToUI.OnUIButtonClicked(button);
        ContinueAt(level);
    }
}

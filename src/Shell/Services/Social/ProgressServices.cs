/*
 * Sends achievements and scores to a network and opens its screens for both. A report that fails,
 * or cannot start, goes into one of two pending lists and then through Fail, which answers the
 * caller and logs the failure of a signed-in player. The two ExecutePending methods empty these
 * lists and report the entries again, so one that fails once more returns to its list.
 */
using TessmarV2.MR3.DataExchange;
using TessmarV2.Social;
using static TessmarV2.MR3.DataExchange.ResultErrorTypes;

namespace TessmarV2.MR3.Services;

/// <summary>Reports achievements and scores. What cannot be reported is saved with the game and sent after the next sign-in.</summary>
public sealed class ProgressServices : DataExchangeToServicesBase.SocialServicesBase.ProgressServicesBase
{
    /// <summary>Analytics knows a report that could not even start by the same name with dots.</summary>
    private const string ScoreFailedEvent = "social_reportLeaderboardScore_error";

    private readonly SocialServices social;
    private readonly OnlineEvents events;

    internal ProgressServices(SocialServices social, OnlineEvents events) => (this.social, this.events) = (social, events);

    /// <summary>
    /// Has at most one score for a leaderboard as long as it is filled through StorePendingScore.
    /// The list has no setter, so a loaded game must be written into it.
    /// </summary>
    public override List<PendingLeaderboardOperationInfo> PendingLeaderboardOperations { get; } = [];

    public override List<PendingAchievementOperationInfo> PendingAchievementOperations { get; } = [];

    private ISocial AchievementHandler => social.GetOneNetworkImplementationConsideringFallback(SocialFeaturesIndividual.Achievements);

    private ISocial LeaderboardHandler => social.GetOneNetworkImplementationConsideringFallback(SocialFeaturesIndividual.Leaderboards);

    public override void ShowAchievementsUI(ResultCallback? callback) =>
        Show(AchievementHandler, handler => handler.ShowAchievementsUI(), "showAchievements", SocialCannotShowAchievements, callback);

    public override void ShowLeaderboardsUI(ResultCallback? callback) =>
        Show(LeaderboardHandler, handler => handler.ShowLeaderboardsUI(), "showLeaderboards", SocialCannotShowLeaderboards, callback);

    public override void ReportAchievementObtained(string globalAchievementId, ResultCallback? callback)
    {
        // Logged before the report, so the progress counts whether or not the network accepts it.
        events.Log("game_progress_achievement", id: globalAchievementId);
        ReportAchievementObtainedAgain(globalAchievementId, callback);
    }

    /// <summary>The same report, without counting as progress.</summary>
    public void ReportAchievementObtainedAgain(string globalAchievementId, ResultCallback? callback)
    {
        // Taken once, so that a failure is logged for the network that was asked, even if another
        // would be picked by then.
        var handler = AchievementHandler;
        // A report that did not start takes the same path as one that failed: it is stored as
        // pending and answered with the internal error message.
        if (!handler.ReportAchievementObtained(globalAchievementId, OnResult))
            OnResult(success: false, reason: null);

        void OnResult(bool success, string? reason)
        {
            if (success)
            {
                callback?.InvokeSuccess();
                return;
            }

            // Keeps an id from being stored twice when its report fails repeatedly. This needs
            // PendingAchievementOperationInfo to compare by value, since the object looked for is
            // new.
            if (!PendingAchievementOperations.Contains(new(globalAchievementId)))
                PendingAchievementOperations.Add(new(globalAchievementId));
            Fail(handler, "social_reportAchievementObtained_error", globalAchievementId, reason, SocialCannotReportAchievement, callback);
        }
    }

    public override void ReportLeaderboardScore(string globalLeaderboardId, long score, ResultCallback? callback)
    {
        var handler = LeaderboardHandler;
        // The event name becomes social.reportLeaderboardScore.error.
        if (!handler.ReportLeaderboardScore(globalLeaderboardId, score, OnResult))
            Postpone(ScoreFailedEvent.Replace('_', '.'), reason: null);

        void OnResult(bool success, string? reason)
        {
            if (!success)
            {
                Postpone(ScoreFailedEvent, reason);
                return;
            }

            // A sent score outdates lower ones that wait: after 500, a pending 300 is dropped and
            // a pending 800 stays to be sent.
            PendingLeaderboardOperations.RemoveAll(pending => pending.GlobalId == globalLeaderboardId && pending.Score < score);
            callback?.InvokeSuccess();
        }

        void Postpone(string eventName, string? reason)
        {
            StorePendingScore(new(globalLeaderboardId, score));
            Fail(handler, eventName, globalLeaderboardId, reason, SocialCannotReportLeaderboardScore, callback);
        }
    }

    public void ExecutePendingAchievementOperations()
    {
        // Loops over a copy, with the list already emptied, because a report can fail at once and
        // add to the list, which would break a loop over the list itself.
        foreach (var pending in TakeAll(PendingAchievementOperations))
            ReportAchievementObtainedAgain(pending.GlobalId, callback: null);
    }

    public void ExecutePendingLeaderboardOperations()
    {
        foreach (var pending in TakeAll(PendingLeaderboardOperations))
            ReportLeaderboardScore(pending.GlobalId, pending.Score, callback: null);
    }

    private static T[] TakeAll<T>(List<T> list)
    {
        T[] all = [.. list];
        list.Clear();
        return all;
    }

    private void StorePendingScore(PendingLeaderboardOperationInfo score)
    {
        // Higher is taken as better: with 500 waiting, 300 is ignored and 700 takes its place.
        int index = PendingLeaderboardOperations.FindIndex(pending => pending.GlobalId == score.GlobalId);
        if (index < 0)
            PendingLeaderboardOperations.Add(score);
        else if (PendingLeaderboardOperations[index].Score < score.Score)
            PendingLeaderboardOperations[index] = score;
    }

    private void Show(ISocial handler, Func<ISocial, bool> show, string operation, ResultErrorTypes errorType, ResultCallback? callback)
    {
        // The caller hears of success as soon as show returns true; closing the screen is not
        // reported.
        if (show(handler))
            callback?.InvokeSuccess();
        else
            Fail(handler, $"social_{operation}_error", id: null, reason: null, errorType, callback);
    }

    private void Fail(ISocial handler, string eventName, string? id, string? reason, ResultErrorTypes errorType, ResultCallback? callback)
    {
        // A failure without a sign-in is not logged, but the caller is answered in either case.
        if (handler.IsLoggedIn)
            events.Log(eventName, handler.SocialNetwork, reason, id);
        // The caller gets a text even without a reason, while the event above keeps the null.
        callback?.InvokeError(errorType, reason ?? SocialServices.InternalErrorMessage);
    }
}

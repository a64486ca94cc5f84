/*
 * Connects the game to its game services: signing in, reporting achievements and scores, and
 * showing both in screens where there are any. A successful sign-in stores the player in one
 * field, and reports and screens are declined while that field is null. Sign-in and reports run
 * through BackgroundWork by way of Call, which logs an exception and hands its message to the
 * failure callback. Screens get their data from direct client calls instead, and ids are
 * translated between the game's own and the platform's on the way in and out.
 */
using TessmarV2.Social.User;
using TessmarV2.Threading;

namespace TessmarV2.Social.Networks;

/// <summary>The network for achievements, leaderboards and saved games.</summary>
internal sealed partial class GooglePlayGames(SocialSettings settings, GooglePlayGamesSettings own)
    : AutoSaveSlotNetwork<GooglePlayGamesPersistenceData>(settings, SocialNetworks.GooglePlayGames)
{
    private const SocialFeatures FeaturesWithScreens = SocialFeatures.Achievements | SocialFeatures.Leaderboards;

    private SocialUser? user;

    public override SocialFeatures SupportedFeatures =>
        FeaturesWithScreens | SocialFeatures.Login | SocialFeatures.CloudSave | SocialFeatures.AutoCloudSave
            | SocialFeatures.LookupCloudSaves;

    /// <summary>
    /// Reporting works without screens, so only the set for the UI loses the two features that need
    /// them.
    /// </summary>
    public override SocialFeatures SupportedFeaturesForUI =>
        own.Screens is null ? SupportedFeatures & ~FeaturesWithScreens : SupportedFeatures;

    public override bool IsLoggedIn => user is not null;

    public override ISocialUser User => user ?? base.User;

    public override void Start()
    {
        // The answer of LogIn may be null, which is reported as a failure here.
        if (own.AutoSignIn)
            LogIn((success, message) => Settings.ReportAutoSignIn(SocialNetwork, success == true, message ?? ""));
    }

    public override bool LogIn(Action<bool?, string?>? callback)
    {
        if (IsLoggedIn)
        {
            callback?.Invoke(true, "");
            return true;
        }

        Call(own.Client.Authenticate, OnAuthenticated, message => callback?.Invoke(false, message));
        return true;

        void OnAuthenticated(UserProfile profile)
        {
            // Set before the callback runs, so that a callback which reports or shows something at
            // once already finds the player logged in.
            user = new SocialUser(SocialNetwork, profile);
            callback?.Invoke(true, "");
        }
    }

    public override bool ReportAchievementObtained(string publicAchievementId, Action<bool, string?>? callback) =>
        Report(() => own.Client.UnlockAchievement(own.GetPlatformAchievementId(publicAchievementId)), callback);

    public override bool ReportLeaderboardScore(string publicLeaderboardId, long score, Action<bool, string?>? callback) =>
        Report(() => own.Client.SubmitScore(own.GetPlatformLeaderboardId(publicLeaderboardId), score), callback);

    public override bool ShowAchievementsUI() =>
        Show(screens => screens.ShowAchievements([.. own.Client.GetUnlockedAchievements().Select(own.GetPublicAchievementId)]));

    public override bool ShowLeaderboardsUI() => Show(screens => screens.ShowLeaderboards([.. Scores()]));

    /// <summary>
    /// Scores has already translated the ids, so the comparison is between two public ids.
    /// </summary>
    public override bool ShowLeaderboardsUI(string publicLeaderboardId) =>
        Show(screens => screens.ShowLeaderboards([.. Scores().Where(entry => entry.LeaderboardId == publicLeaderboardId)]));

    private static void Call<T>(Func<T> work, Action<T> onDone, Action<string> onFailed) => BackgroundWork.Run(work, onDone, error =>
    {
        Log.Warning("The game services failed.", error);
        onFailed(error.Message);
    });

    /// <summary>
    /// Gives work without a result a dummy one, so that both kinds share the same error handling.
    /// </summary>
    private static void Call(Action work, Action onDone, Action<string> onFailed) => Call(
        () =>
        {
            work();
            return true;
        },
        _ => onDone(),
        onFailed);

    /// <summary>
    /// False means declined, and the callback is not called then. True only means that the work was
    /// handed over; its outcome comes through the callback.
    /// </summary>
    private bool Report(Action work, Action<bool, string?>? callback)
    {
        if (IsLoggedIn)
            Call(work, () => callback?.Invoke(true, ""), message => callback?.Invoke(false, message));
        return IsLoggedIn;
    }

    private bool Show(Action<IGameServicesScreens> show)
    {
        if (!IsLoggedIn || own.Screens is not { } screens)
            return false;

        show(screens);
        return true;
    }

    private IEnumerable<LeaderboardEntry> Scores() =>
        own.Client.GetScores().Select(entry => entry with { LeaderboardId = own.GetPublicLeaderboardId(entry.LeaderboardId) });
}

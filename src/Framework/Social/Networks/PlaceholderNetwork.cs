/*
 * Simulates a network without any service behind it. One flag, fixed at construction, decides the
 * login state and the outcome of most requests, while the claimed features come from the settings.
 * Requests with a result callback go through Answer, list requests through AnswerWithNone, and
 * both call back before they return.
 */
using TessmarV2.Social.Achievements;
using TessmarV2.Social.User;

namespace TessmarV2.Social.Networks;

/// <summary>For trying screens out: a network where every request succeeds at once ("NoOp"), or fails at once ("Dummy").</summary>
internal sealed class PlaceholderNetwork(SocialNetworks network, bool succeeds, NoOpSettings settings) : SocialBase(network)
{
    /// <summary>
    /// Independent of the success flag, so a network that fails can still claim features and have
    /// its buttons shown.
    /// </summary>
    public override SocialFeatures SupportedFeatures => settings.SupportedFeatures;
    public override SocialFeatures SupportedFeaturesForUI => settings.SupportedFeaturesForUI;
    public override bool IsLoggedIn => succeeds;
    public override bool CanPostScreenshotWithMessage => succeeds;
    /// <summary>
    /// One fixed user, present even when IsLoggedIn is false.
    /// </summary>
    public override ISocialUser User { get; } = new SocialUser(network, new UserProfile("0", "User 0"));

    /// <summary>
    /// The lambda is needed because an Action taking bool? does not convert to one taking bool.
    /// </summary>
    public override bool LogIn(Action<bool?, string?>? callback) => Answer((success, message) => callback?.Invoke(success, message));
    public override bool LogOut(Action<bool, string?>? callback) => Answer(callback);
    public override bool RequestPermissions(SocialFeatures features, Action<bool, string?>? callback) => succeeds;

    public override bool ReportAchievementObtained(string publicAchievementId, Action<bool, string?>? callback) => Answer(callback);
    public override bool LoadAchievementDescriptions(Action<IAchievementDescription[]> callback) => AnswerWithNone(callback);
    public override bool LoadAchievementsWithProgress(Action<IAchievement[]> callback) => AnswerWithNone(callback);
    public override bool ShowAchievementsUI() => succeeds;

    public override bool ReportLeaderboardScore(string publicLeaderboardId, long score, Action<bool, string?>? callback) =>
        Answer(callback);
    public override bool ShowLeaderboardsUI() => succeeds;

    public override bool GetFriends(Action<ISocialUser[]> callback) => AnswerWithNone(callback);
    public override bool InviteToPlay(Action<bool, string?>? callback) => Answer(callback);
    public override bool FindFriends(Action<bool, string?>? callback) => Answer(callback);
    public override bool PostMessage(string message, Action<bool, string?>? callback) => Answer(callback);
    public override bool ShowOverviewPage() => succeeds;

    public override bool PostScreenshot(ScreenshotFormat format, byte[] imageData, string? message, Action<bool, string?>? callback) =>
        Answer(callback);

    /// <summary>
    /// The callback has no way to tell of a failure, so an empty list is the answer whatever the
    /// success flag says.
    /// </summary>
    private static bool AnswerWithNone<T>(Action<T[]> callback)
    {
        callback([]);
        return true;
    }

    /// <summary>
    /// Returns true in both cases, as the request was accepted; a failure shows only in the
    /// callback, as false with "unknown".
    /// </summary>
    private bool Answer(Action<bool, string?>? callback)
    {
        callback?.Invoke(succeeds, succeeds ? "" : "unknown");
        return true;
    }
}

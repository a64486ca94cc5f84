/*
 * Wraps one network and forwards each member of the interface to it. Requests go through Try,
 * which runs them inside Log.Guard and yields the default of the result type when they throw. For
 * requests that answer with a bool this default is false, the same answer a network gives when it
 * declines. Cloud requests must return an operation object, so a null from Try is replaced by an
 * unsupported operation. Properties and the two methods for persistent state are forwarded without
 * the guard.
 */
using TessmarV2.Social.Achievements;
using TessmarV2.Social.CloudSave;
using TessmarV2.Social.User;

namespace TessmarV2.Social.Networks;

/// <summary>Keeps a network's exceptions from its callers: they are logged, and the request counts as declined.</summary>
internal sealed class GuardedSocial(SocialBase inner) : ISocial
{
    /// <summary>
    /// These are read straight from the network, so an exception in one of its getters reaches the
    /// caller.
    /// </summary>
    public SocialNetworks SocialNetwork => inner.SocialNetwork;
    public SocialFeatures SupportedFeatures => inner.SupportedFeatures;
    public SocialFeatures SupportedFeaturesForUI => inner.SupportedFeaturesForUI;
    public bool IsLoggedIn => inner.IsLoggedIn;
    public ISocialUser? User => inner.User;
    public bool CanPostScreenshotWithMessage => inner.CanPostScreenshotWithMessage;

    /// <summary>
    /// There is no result to replace here, so Log.Guard is used directly.
    /// </summary>
    public void Start() => Log.Guard(inner.Start);

    /// <summary>
    /// The guard covers what runs before the network's method returns. A callback that the network
    /// calls at once is inside it, so an exception from that callback also turns the answer into
    /// false; one that is called later is outside.
    /// </summary>
    public bool LogIn(Action<bool?, string?>? callback) => Try(() => inner.LogIn(callback));
    public bool LogOut(Action<bool, string?>? callback) => Try(() => inner.LogOut(callback));
    public bool LoadAchievementDescriptions(Action<IAchievementDescription[]> callback) =>
        Try(() => inner.LoadAchievementDescriptions(callback));
    public bool LoadAchievementsWithProgress(Action<IAchievement[]> callback) => Try(() => inner.LoadAchievementsWithProgress(callback));
    public bool ShowAchievementsUI() => Try(inner.ShowAchievementsUI);
    public bool ShowLeaderboardsUI() => Try(inner.ShowLeaderboardsUI);
    public bool ShowLeaderboardsUI(string publicLeaderboardId) => Try(() => inner.ShowLeaderboardsUI(publicLeaderboardId));
    public bool GetFriends(Action<ISocialUser[]> callback) => Try(() => inner.GetFriends(callback));
    public bool InviteToPlay(Action<bool, string?>? callback) => Try(() => inner.InviteToPlay(callback));
    public bool FindFriends(Action<bool, string?>? callback) => Try(() => inner.FindFriends(callback));
    public bool PostMessage(string message, Action<bool, string?>? callback) => Try(() => inner.PostMessage(message, callback));
    public bool ShowOverviewPage() => Try(inner.ShowOverviewPage);
    public bool IsAutoSaveToCloudEnabled() => Try(inner.IsAutoSaveToCloudEnabled);

    public bool RequestPermissions(SocialFeatures features, Action<bool, string?>? callback) =>
        Try(() => inner.RequestPermissions(features, callback));

    public bool ReportAchievementObtained(string publicAchievementId, Action<bool, string?>? callback) =>
        Try(() => inner.ReportAchievementObtained(publicAchievementId, callback));

    public bool ReportLeaderboardScore(string publicLeaderboardId, long score, Action<bool, string?>? callback) =>
        Try(() => inner.ReportLeaderboardScore(publicLeaderboardId, score, callback));

    public bool PostScreenshot(ScreenshotFormat format, byte[] imageData, string? message, Action<bool, string?>? callback) =>
        Try(() => inner.PostScreenshot(format, imageData, message, callback));

    /// <summary>
    /// The caller gets an operation even when the network throws. The fallback is given the same
    /// onResult, as SocialBase does for a network without cloud saves.
    /// </summary>
    public ISaveToCloud SaveToCloud(IDataToCloud gameData, Action<ICloudConflict>? onConflict, Action<ISaveToCloud>? onResult) =>
        Try(() => inner.SaveToCloud(gameData, onConflict, onResult)) ?? SaveToCloudOperation.Unsupported(onResult);

    public ISaveToCloud AutoSaveToCloud(IDataToCloud gameData, Action<ICloudConflict>? onConflict, Action<ISaveToCloud>? onResult) =>
        Try(() => inner.AutoSaveToCloud(gameData, onConflict, onResult)) ?? SaveToCloudOperation.Unsupported(onResult);

    public ILoadFromCloud LoadFromCloud(Action<ICloudConflict>? onConflict, Action<ILoadFromCloud>? onResult) =>
        Try(() => inner.LoadFromCloud(onConflict, onResult)) ?? LoadFromCloudOperation.Unsupported(onResult);

    public ILookupCloudSaves LookupCloudSaves(Action<ILookupCloudSaves>? onResult) =>
        Try(() => inner.LookupCloudSaves(onResult)) ?? LookupCloudSavesOperation.Unsupported(onResult);

    public IEnableAutoSaveToCloud EnableAutoSaveToCloud(Action<IEnableAutoSaveToCloud>? onResult) =>
        Try(() => inner.EnableAutoSaveToCloud(onResult)) ?? EnableAutoSaveOperation.Unsupported(onResult);

    public IDisableAutoSaveToCloud DisableAutoSaveToCloud(Action<IDisableAutoSaveToCloud>? onResult) =>
        Try(() => inner.DisableAutoSaveToCloud(onResult)) ?? DisableAutoSaveOperation.Unsupported(onResult);

    /// <summary>
    /// Unguarded, unlike the requests: a failure to restore or extract state goes to the caller and
    /// is not mistaken for a network without state.
    /// </summary>
    public void InjectPersistentState(SocialPersistenceDataBase? state) => inner.InjectPersistentState(state);
    public SocialPersistenceDataBase? ExtractPersistentState() => inner.ExtractPersistentState();

    /// <summary>
    /// For a bool operation T? is plain bool, so the callers need no null check; for the cloud
    /// operations it is a reference that may be null.
    /// </summary>
    private static T? Try<T>(Func<T> operation)
    {
        // Keeps this default if the operation throws, because the assignment in the lambda is then
        // not reached.
        T? result = default;
        Log.Guard(() => result = operation());
        return result;
    }
}

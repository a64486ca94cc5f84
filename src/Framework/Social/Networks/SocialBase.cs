/*
 * Supplies the default answer for each member of the interface, so that a network overrides only
 * what it can do. Requests that return a bool answer false and leave their callback uncalled, so a
 * caller must look at the return value and not wait for the callback. Cloud requests return an
 * unsupported operation, made with the caller's onResult. GuardedSocial wraps such a network and
 * gives the same kinds of answer when it throws.
 */
using TessmarV2.Social.Achievements;
using TessmarV2.Social.CloudSave;
using TessmarV2.Social.User;

namespace TessmarV2.Social.Networks;

/// <summary>A network that declines everything; real ones override what they offer. As it stands it is the network "None".</summary>
internal class SocialBase(SocialNetworks network) : ISocial
{
    public SocialNetworks SocialNetwork => network;
    public virtual SocialFeatures SupportedFeatures => SocialFeatures.None;
    /// <summary>
    /// Follows an override of SupportedFeatures by itself. Override it too only where the UI should
    /// offer something else, as GooglePlayGames does when it has no screens.
    /// </summary>
    public virtual SocialFeatures SupportedFeaturesForUI => SupportedFeatures;
    public virtual bool IsLoggedIn => false;
    public virtual ISocialUser? User => null;
    public virtual bool CanPostScreenshotWithMessage => false;

    /// <summary>Runs once, before the network's features are offered.</summary>
    public virtual void Start()
    {
    }

    /// <summary>
    /// The success value can be null here, unlike in the other callbacks, so receivers have to
    /// handle three cases.
    /// </summary>
    public virtual bool LogIn(Action<bool?, string?>? callback) => false;
    public virtual bool LogOut(Action<bool, string?>? callback) => false;
    public virtual bool RequestPermissions(SocialFeatures features, Action<bool, string?>? callback) => false;

    public virtual bool ReportAchievementObtained(string publicAchievementId, Action<bool, string?>? callback) => false;
    public virtual bool LoadAchievementDescriptions(Action<IAchievementDescription[]> callback) => false;
    public virtual bool LoadAchievementsWithProgress(Action<IAchievement[]> callback) => false;
    public virtual bool ShowAchievementsUI() => false;

    public virtual bool ReportLeaderboardScore(string publicLeaderboardId, long score, Action<bool, string?>? callback) => false;
    public virtual bool ShowLeaderboardsUI() => false;
    /// <summary>
    /// A network that can't open a single leaderboard shows its general screen instead. Overriding
    /// only the method without an id therefore serves both, as in PlaceholderNetwork.
    /// </summary>
    public virtual bool ShowLeaderboardsUI(string publicLeaderboardId) => ShowLeaderboardsUI();

    public virtual bool GetFriends(Action<ISocialUser[]> callback) => false;
    public virtual bool InviteToPlay(Action<bool, string?>? callback) => false;
    public virtual bool FindFriends(Action<bool, string?>? callback) => false;
    public virtual bool PostScreenshot(ScreenshotFormat format, byte[] imageData, string? message, Action<bool, string?>? callback) =>
        false;
    public virtual bool PostMessage(string message, Action<bool, string?>? callback) => false;
    public virtual bool ShowOverviewPage() => false;

    /// <summary>
    /// The cloud methods return an object where the others return a bool, so declining still gives
    /// the caller an operation to inspect.
    /// </summary>
    public virtual ISaveToCloud SaveToCloud(IDataToCloud gameData, Action<ICloudConflict>? onConflict, Action<ISaveToCloud>? onResult) =>
        SaveToCloudOperation.Unsupported(onResult);

    public virtual ISaveToCloud AutoSaveToCloud(
        IDataToCloud gameData, Action<ICloudConflict>? onConflict, Action<ISaveToCloud>? onResult) =>
        SaveToCloudOperation.Unsupported(onResult);

    public virtual ILoadFromCloud LoadFromCloud(Action<ICloudConflict>? onConflict, Action<ILoadFromCloud>? onResult) =>
        LoadFromCloudOperation.Unsupported(onResult);

    public virtual ILookupCloudSaves LookupCloudSaves(Action<ILookupCloudSaves>? onResult) =>
        LookupCloudSavesOperation.Unsupported(onResult);

    public virtual IEnableAutoSaveToCloud EnableAutoSaveToCloud(Action<IEnableAutoSaveToCloud>? onResult) =>
        EnableAutoSaveOperation.Unsupported(onResult);

    public virtual IDisableAutoSaveToCloud DisableAutoSaveToCloud(Action<IDisableAutoSaveToCloud>? onResult) =>
        DisableAutoSaveOperation.Unsupported(onResult);

    public virtual bool IsAutoSaveToCloudEnabled() => false;

    /// <summary>
    /// Networks without state ignore what they are given and extract null. One that overrides this
    /// should override ExtractPersistentState as well, or its state is lost between sessions.
    /// </summary>
    public virtual void InjectPersistentState(SocialPersistenceDataBase? state)
    {
    }

    public virtual SocialPersistenceDataBase? ExtractPersistentState() => null;
}

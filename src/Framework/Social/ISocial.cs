using TessmarV2.Social.Achievements;
using TessmarV2.Social.CloudSave;
using TessmarV2.Social.User;

namespace TessmarV2.Social;

/// <summary>
/// One network. An operation that returns false does not handle the request; one that returns true reports its outcome,
/// as success and a message, through the callback. Ids of achievements and leaderboards are the game's own.
/// </summary>
public interface ISocial
{
    SocialNetworks SocialNetwork { get; }
    SocialFeatures SupportedFeatures { get; }
    SocialFeatures SupportedFeaturesForUI { get; }
    bool IsLoggedIn { get; }
    ISocialUser? User { get; }
    bool CanPostScreenshotWithMessage { get; }

    /// <summary>The callback gets no result while the outcome is open, and may be called again later.</summary>
    bool LogIn(Action<bool?, string?>? callback);
    bool LogOut(Action<bool, string?>? callback);
    bool RequestPermissions(SocialFeatures features, Action<bool, string?>? callback);

    bool ReportAchievementObtained(string publicAchievementId, Action<bool, string?>? callback);
    bool LoadAchievementDescriptions(Action<IAchievementDescription[]> callback);
    bool LoadAchievementsWithProgress(Action<IAchievement[]> callback);
    bool ShowAchievementsUI();

    bool ReportLeaderboardScore(string publicLeaderboardId, long score, Action<bool, string?>? callback);
    bool ShowLeaderboardsUI();
    bool ShowLeaderboardsUI(string publicLeaderboardId);

    bool GetFriends(Action<ISocialUser[]> callback);
    bool InviteToPlay(Action<bool, string?>? callback);
    bool FindFriends(Action<bool, string?>? callback);
    bool PostScreenshot(ScreenshotFormat format, byte[] imageData, string? message, Action<bool, string?>? callback);
    bool PostMessage(string message, Action<bool, string?>? callback);
    bool ShowOverviewPage();

    // The operations below are handed out already started.
    ISaveToCloud SaveToCloud(IDataToCloud gameData, Action<ICloudConflict>? onConflict, Action<ISaveToCloud>? onResult);
    ISaveToCloud AutoSaveToCloud(IDataToCloud gameData, Action<ICloudConflict>? onConflict, Action<ISaveToCloud>? onResult);
    ILoadFromCloud LoadFromCloud(Action<ICloudConflict>? onConflict, Action<ILoadFromCloud>? onResult);
    ILookupCloudSaves LookupCloudSaves(Action<ILookupCloudSaves>? onResult);
    IEnableAutoSaveToCloud EnableAutoSaveToCloud(Action<IEnableAutoSaveToCloud>? onResult);
    IDisableAutoSaveToCloud DisableAutoSaveToCloud(Action<IDisableAutoSaveToCloud>? onResult);
    bool IsAutoSaveToCloudEnabled();

    void InjectPersistentState(SocialPersistenceDataBase? state);
    SocialPersistenceDataBase? ExtractPersistentState();
}

/*
 * Moves lasting values between the running services and this state. PopulateFrom reads the
 * services into the properties and DistributeTo writes the properties back; both start with a
 * private overload that handles the social services. A value has to appear in both directions, or
 * it is either not saved or not restored. Some objects and one list are handed over by reference,
 * while other lists are copied, so it matters which side changes them afterwards.
 */
using TessmarV2.MR3.DataExchange;
using TessmarV2.Social;

namespace TessmarV2.MR3.Services.Persistence;

public sealed partial class PersistentServicesState
{
    public void PopulateFrom(DataExchangeToServicesBase services)
    {
        PopulateFrom(services.Social);
        AdData = services.Ads.GetPersistenceData();
        OfferwallMessageShown = services.Ads.OfferwallMessageShown;
        RewardedVideoMessageShown = services.Ads.RewardedVideoMessageShown;
        RealWorldRewardsMessageShown = services.Ads.RealWorldRewardsMessageShown;
        SurveyMessageShown = services.Ads.SurveyMessageShown;
        SupportData = services.SupportHandler.ExtractPersistentState();
        // Ticks carry no time zone kind; DistributeTo adds it again as UTC.
        ExternalSettingsLastTimeTicks = services.Network.ExternalSettings.LastRequest.Ticks;
        // The spread makes a new list, so entries that the service adds or removes later do not
        // reach this state.
        ExternalSettings = [.. services.Network.ExternalSettings.CurrentSettings];
        Cohort = services.Cohort;
        AllowCatchGameFromLevel = services.AllowCatchGameFromLevel;
        // Values taken from running services already have the current form, so the version that an
        // earlier load reported must not be carried on.
        VersionUpdateStateWhenLoading = VersionUpdateStates.NoUpdate;
        // The record wraps the live object instead of copying it, so a step taken after this call
        // still shows when the record is written. The two consent records below behave the same
        // way.
        IncentivizeInfoWallpaper = services.Incentivize.Wallpaper.AsPersistenceData();
        CurrentLocalisation = services.CurrentLocalisation;
        ConsentInfoPersonalizedAds = services.Consent.PersonalizedAds.AsPersistenceData();
        ConsentInfoPlayerInsightsAndCrashes = services.Consent.PlayerInsightsAndCrashes.AsPersistenceData();
        ConsentNeededState = services.Consent.LastKnownConsentNeededState;
        TutorialTypesFinished = services.Tutorial.GetFinishedSteps();
        SpecialMessageTypesFinished = services.SpecialMessages.GetFinishedMessages();
    }

    /// <summary>Services react to some of these values, so the order matters: networks first, the tutorial last.</summary>
    public void DistributeTo(DataExchangeToServicesBase services)
    {
        DistributeTo(services.Social);
        services.Ads.ApplyPersistenceData(AdData);
        services.Ads.RewardedVideoMessageShown = RewardedVideoMessageShown;
        services.Ads.RealWorldRewardsMessageShown = RealWorldRewardsMessageShown;
        services.Ads.OfferwallMessageShown = OfferwallMessageShown;
        services.Ads.SurveyMessageShown = SurveyMessageShown;
        services.SupportHandler.InjectPersistentState(SupportData);
        // Zero ticks give 1 January of year 1, which is a valid DateTime; negative ticks would
        // make the constructor throw.
        services.Network.ExternalSettings.LastRequest = new DateTime(ExternalSettingsLastTimeTicks, DateTimeKind.Utc);
        // Unlike in PopulateFrom, the list itself is handed over here and not a copy.
        services.Network.ExternalSettings.CurrentSettings = ExternalSettings;
        services.Cohort = Cohort;
        services.AllowCatchGameFromLevel = AllowCatchGameFromLevel;
        services.VersionUpdateState = VersionUpdateStateWhenLoading;
        services.Incentivize.Wallpaper = IncentivizeInfoWallpaper.Info;
        services.CurrentLocalisation = CurrentLocalisation;
        // The whole ConsentInfo is handed over, not just its values. Handlers of its Answered
        // event belong to the object, so this assignment does not bring along those added to an
        // earlier one.
        services.Consent.PersonalizedAds = ConsentInfoPersonalizedAds.Info;
        services.Consent.PlayerInsightsAndCrashes = ConsentInfoPlayerInsightsAndCrashes.Info;
        services.Consent.LastKnownConsentNeededState = ConsentNeededState;
        services.Tutorial.SetFinishedSteps(TutorialTypesFinished);
        services.SpecialMessages.SetFinishedMessages(SpecialMessageTypesFinished);
    }

    /// <summary>
    /// Replaces the contents but keeps the target list object, so whoever holds that list sees the
    /// new entries. The two lists must be different objects: if they were the same, Clear would
    /// empty the source before it is copied. The copies made in PopulateFrom keep them apart.
    /// </summary>
    private static void Refill<T>(List<T> target, List<T> source)
    {
        target.Clear();
        target.AddRange(source);
    }

    private void PopulateFrom(DataExchangeToServicesBase.SocialServicesBase social)
    {
        // The cast yields null both for a missing record and for one of another type. Either way a
        // new record takes its place, so these five properties are not null afterwards.
        SocialDataGooglePlay = social.GetPersistenceData(SocialNetworks.GooglePlayGames) as GooglePlayGamesPersistenceData ?? new();
        SocialDataGameCircle = social.GetPersistenceData(SocialNetworks.GameCircle) as GameCirclePersistenceData ?? new();
        SocialDataGameCenter = social.GetPersistenceData(SocialNetworks.GameCenter) as GameCenterPersistenceData ?? new();
        SocialDataICloud = social.GetPersistenceData(SocialNetworks.ICloud) as ICloudPersistenceData ?? new();
        SocialDataFacebook = social.GetPersistenceData(SocialNetworks.Facebook) as FacebookPersistenceData ?? new();
        PendingAchievementOperations = [.. social.Progress.PendingAchievementOperations];
        PendingLeaderboardOperations = [.. social.Progress.PendingLeaderboardOperations];
        GiftsToConfirm = [.. social.Interaction.GiftsToConfirm];
        CloudSaveLookedUp = social.Backup.LookupBackupDone;
        // The cast cuts off any fraction: 59.9 seconds would be kept as 59.
        SecondsWithoutAutoBackup = (long)social.Backup.SecondsWithoutAutoBackup;
        AutoBackupErrors = social.Backup.AutoBackupErrors;
        NetworkIdBackedUpWith = social.Backup.NetworkIdBackedUpWith;
        BackupNoteShown = social.Backup.BackupNoteShown;
    }

    private void DistributeTo(DataExchangeToServicesBase.SocialServicesBase social)
    {
        social.ApplyPersistenceData(SocialNetworks.GooglePlayGames, SocialDataGooglePlay);
        social.ApplyPersistenceData(SocialNetworks.GameCircle, SocialDataGameCircle);
        social.ApplyPersistenceData(SocialNetworks.GameCenter, SocialDataGameCenter);
        social.ApplyPersistenceData(SocialNetworks.ICloud, SocialDataICloud);
        social.ApplyPersistenceData(SocialNetworks.Facebook, SocialDataFacebook);
        Refill(social.Progress.PendingAchievementOperations, PendingAchievementOperations);
        Refill(social.Progress.PendingLeaderboardOperations, PendingLeaderboardOperations);
        Refill(social.Interaction.GiftsToConfirm, GiftsToConfirm);
        social.Backup.LookupBackupDone = CloudSaveLookedUp;
        social.Backup.SecondsWithoutAutoBackup = SecondsWithoutAutoBackup;
        social.Backup.AutoBackupErrors = AutoBackupErrors;
        social.Backup.NetworkIdBackedUpWith = NetworkIdBackedUpWith;
        social.Backup.BackupNoteShown = BackupNoteShown;
    }
}

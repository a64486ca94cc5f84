/*
 * Keeps the services' values as plain properties, whose initial values describe a player without a
 * saved game. PopulateFrom overwrites them from the running services, and DistributeTo hands them
 * to the services after loading. Lists and records start as empty objects instead of null, because
 * DistributeTo copies from the lists and reads Info from the consent and incentive records without
 * checking.
 */
using TessmarV2.Ads;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.Services.Consent;
using TessmarV2.MR3.Services.Incentivize;
using TessmarV2.MR3.UI;
using TessmarV2.Social;
using TessmarV2.Support;
using static TessmarV2.MR3.DataExchange.DataExchangeToServicesBase.NetworkServicesBase.ExternalSettingsBase;

namespace TessmarV2.MR3.Services.Persistence;

/// <summary>What the services remember between runs.</summary>
public sealed partial class PersistentServicesState
{
    public const long DefaultCatchGameLevel = 4;

    /// <summary>The version of an older record that a state was read from; the values are the version numbers.</summary>
    public enum VersionUpdateStates
    {
        /// <summary>
        /// Members count up from 0 without explicit numbers, so UpdateFrom7 is 7. Inserting or
        /// leaving out a version in the middle would break that match; a new one belongs at the
        /// end.
        /// </summary>
        NoUpdate,
        UpdateFrom1, UpdateFrom2, UpdateFrom3, UpdateFrom4, UpdateFrom5, UpdateFrom6, UpdateFrom7, UpdateFrom8, UpdateFrom9,
        UpdateFrom10, UpdateFrom11, UpdateFrom12, UpdateFrom13, UpdateFrom14, UpdateFrom15, UpdateFrom16, UpdateFrom17, UpdateFrom18,
    }

    public GooglePlayGamesPersistenceData SocialDataGooglePlay { get; set; } = new();
    public GameCirclePersistenceData SocialDataGameCircle { get; set; } = new();
    public GameCenterPersistenceData SocialDataGameCenter { get; set; } = new();
    public ICloudPersistenceData SocialDataICloud { get; set; } = new();
    public FacebookPersistenceData SocialDataFacebook { get; set; } = new();
    public List<PendingLeaderboardOperationInfo> PendingLeaderboardOperations { get; set; } = [];
    public List<PendingAchievementOperationInfo> PendingAchievementOperations { get; set; } = [];
    public List<string> GiftsToConfirm { get; set; } = [];

    public bool CloudSaveLookedUp { get; set; }
    /// <summary>
    /// Whole seconds only; PopulateFrom drops the fraction.
    /// </summary>
    public long SecondsWithoutAutoBackup { get; set; }
    public byte AutoBackupErrors { get; set; }
    public string NetworkIdBackedUpWith { get; set; } = "";
    public bool BackupNoteShown { get; set; }

    public AdPersistenceData AdData { get; set; } = new();
    public bool OfferwallMessageShown { get; set; }
    public bool RewardedVideoMessageShown { get; set; }
    public bool RealWorldRewardsMessageShown { get; set; }
    public bool SurveyMessageShown { get; set; }
    public IncentivizeInfoPersistenceData IncentivizeInfoWallpaper { get; set; } = new();

    public ConsentInfoPersistenceData ConsentInfoPersonalizedAds { get; set; } = new(new ConsentInfo(ConsentTypes.PersonalizedAds));
    /// <summary>
    /// The purpose has to be given here. The parameterless constructor of the record assumes
    /// PersonalizedAds, and ConsentInfo uses its type in the name of the event it logs.
    /// </summary>
    public ConsentInfoPersistenceData ConsentInfoPlayerInsightsAndCrashes { get; set; } =
        new(new ConsentInfo(ConsentTypes.PlayerInsightsAndCrashes));
    public ConsentNeededStates ConsentNeededState { get; set; }

    public SupportPersistenceData SupportData { get; set; } = new();
    /// <summary>
    /// UTC. The initial 0 becomes the earliest possible DateTime when it is handed out.
    /// </summary>
    public long ExternalSettingsLastTimeTicks { get; set; }
    public List<ExternalSettingsInfo> ExternalSettings { get; set; } = [];
    /// <summary>
    /// Drawn at random for each new instance, so two fresh states can differ. A player keeps a
    /// cohort only because PopulateFrom or a reader overwrites this draw.
    /// </summary>
    public byte Cohort { get; set; } = DrawCohort();

    public SupportedLocalisations CurrentLocalisation { get; set; }
    public List<TutorialTypes> TutorialTypesFinished { get; set; } = [];
    public List<SpecialMessageTypes> SpecialMessageTypesFinished { get; set; } = [];
    public long AllowCatchGameFromLevel { get; set; } = DefaultCatchGameLevel;

    /// <summary>Set by the reader; never stored.</summary>
    public VersionUpdateStates VersionUpdateStateWhenLoading { get; set; }

    /// <summary>1 to 9.</summary>
    public static byte DrawCohort() => (byte)Chance.Range(1, 10);
}

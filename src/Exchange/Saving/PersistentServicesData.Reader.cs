/*
 * Restores the services' state in one forward pass over the carrier. The reads name no fields, so
 * position alone tells them apart, and Read must call its sections in the order in which Writer
 * emits them. The version is that of the stored data, and each gate skips the read of a field
 * which that version lacks, so that the next field stays aligned. Data of version 12, for
 * instance, yields the finished tutorials (from 10) but no Facebook data (from 14).
 */
using TessmarV2.Ads;
using TessmarV2.MR3.Services.Consent;
using TessmarV2.MR3.Services.Incentivize;
using TessmarV2.MR3.Services.Persistence;
using TessmarV2.MR3.UI;
using TessmarV2.Persistence.OwnType;
using TessmarV2.Social;
using TessmarV2.Support;
using static TessmarV2.MR3.DataExchange.DataExchangeToServicesBase.NetworkServicesBase.ExternalSettingsBase;

namespace TessmarV2.MR3.DataExchange;

public sealed partial class PersistentServicesData
{
    /// <summary>Reads any version: fields were only ever added, and one that a version lacks keeps its default.</summary>
    private readonly struct Reader(OwnTypeCarrier carrier, int version)
    {
        /// <summary>
        /// The gifts sit between two sections, and moving any of these lines makes all later reads
        /// start at the wrong place.
        /// </summary>
        public void Read(PersistentServicesState state)
        {
            ReadNetworks(state);
            ReadAds(state);
            state.GiftsToConfirm = Strings();
            ReadExternalSettings(state);
            ReadBackup(state);
            ReadChoices(state);
        }

        private void ReadNetworks(PersistentServicesState state)
        {
            state.SocialDataGooglePlay = carrier.ReadOwnType<GooglePlayGamesPersistenceData>();
            state.SocialDataGameCircle = carrier.ReadOwnType<GameCirclePersistenceData>();
            state.SocialDataGameCenter = carrier.ReadOwnType<GameCenterPersistenceData>();
            // Version 1 has nothing at this position, so reading here would consume the flag that
            // follows.
            if (version >= 2)
                state.SocialDataICloud = carrier.ReadOwnType<ICloudPersistenceData>();

            state.CloudSaveLookedUp = carrier.ReadBool();
            // Ids and scores are stored as two lists, ids first, and paired by index. A null list
            // counts as empty, and Zip drops the surplus of the longer one.
            state.PendingLeaderboardOperations =
                [.. Strings().Zip(carrier.ReadLongs() ?? [], (id, score) => new PendingLeaderboardOperationInfo(id, score))];
            state.PendingAchievementOperations = Strings().ConvertAll(id => new PendingAchievementOperationInfo(id));
            state.SupportData = carrier.ReadOwnType<SupportPersistenceData>();
        }

        private void ReadAds(PersistentServicesState state)
        {
            state.AdData = carrier.ReadOwnType<AdPersistenceData>();
            state.OfferwallMessageShown = carrier.ReadBool();
            state.RewardedVideoMessageShown = carrier.ReadBool();
            // The short circuit matters: below version 5 nothing is read and the flag is false.
            state.RealWorldRewardsMessageShown = version >= 5 && carrier.ReadBool();
            state.SurveyMessageShown = carrier.ReadBool();
        }

        private void ReadExternalSettings(PersistentServicesState state)
        {
            state.ExternalSettingsLastTimeTicks = carrier.ReadLong();
            // The left call reads all keys before the right one reads the values, as they were
            // written.
            state.ExternalSettings = [.. Strings().Zip(Strings(), (key, value) => new ExternalSettingsInfo(key, value))];
            state.Cohort = carrier.ReadByte();
        }

        private void ReadBackup(PersistentServicesState state)
        {
            state.SecondsWithoutAutoBackup = carrier.ReadLong();
            state.AutoBackupErrors = carrier.ReadByte();
            // This id enters the record's checksum, which is computed from the state after
            // loading.
            state.NetworkIdBackedUpWith = carrier.ReadString() ?? "";
            state.BackupNoteShown = carrier.ReadBool();
        }

        private void ReadChoices(PersistentServicesState state)
        {
            if (version >= 6)
            {
                // The value is unused, but it has to be consumed to reach the next field.
                carrier.ReadBool(); // Reserved.
                state.IncentivizeInfoWallpaper = carrier.ReadOwnType<IncentivizeInfoPersistenceData>();
            }

            if (version >= 7)
                state.CurrentLocalisation = (SupportedLocalisations)carrier.ReadByte();

            if (version >= 9)
            {
                state.ConsentInfoPersonalizedAds = carrier.ReadOwnType<ConsentInfoPersistenceData>();
                state.ConsentInfoPlayerInsightsAndCrashes = carrier.ReadOwnType<ConsentInfoPersistenceData>();
                state.ConsentNeededState = (ConsentNeededStates)carrier.ReadByte();
            }

            if (version >= 10)
            {
                // The numbers are cast without a check, so one that has no enum member is kept as
                // it is.
                state.TutorialTypesFinished = Ints().ConvertAll(step => (TutorialTypes)step);
                state.SpecialMessageTypesFinished = Ints().ConvertAll(message => (SpecialMessageTypes)message);
            }

            if (version >= 14)
                state.SocialDataFacebook = carrier.ReadOwnType<FacebookPersistenceData>();

            // Players from before the level limit keep the catch game they already had.
            state.AllowCatchGameFromLevel = version >= 19 ? carrier.ReadLong() : 0;
        }

        /// <summary>
        /// Turns a null list into an empty one, so the callers can chain on it.
        /// </summary>
        private List<string> Strings() => carrier.ReadStrings() ?? [];

        private List<int> Ints() => carrier.ReadInts() ?? [];
    }
}

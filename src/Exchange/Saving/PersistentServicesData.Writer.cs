/*
 * Stores the services' state in the carrier, always in full layout. The purpose decides what some
 * fields contain, never whether they are written, because the reader knows only the version and
 * expects each field in its place. To add a field, write it here, read it at the same position
 * behind a gate for the new version, and raise CurrentVersion.
 */
using TessmarV2.MR3.Services.Persistence;
using TessmarV2.Persistence;
using TessmarV2.Persistence.OwnType;

namespace TessmarV2.MR3.DataExchange;

public sealed partial class PersistentServicesData
{
    /// <summary>Writes the newest layout; <see cref="Reader"/> mirrors it method by method.</summary>
    private readonly struct Writer(OwnTypeCarrier carrier, PersistencePurpose purpose)
    {
        /// <summary>
        /// The order of these calls is the file format.
        /// </summary>
        public void Write(PersistentServicesState state)
        {
            WriteNetworks(state);
            WriteAds(state);
            carrier.WriteStrings(state.GiftsToConfirm);
            WriteExternalSettings(state);
            WriteBackup(state);
            WriteChoices(state);
        }

        private void WriteNetworks(PersistentServicesState state)
        {
            carrier.WriteOwnType(state.SocialDataGooglePlay, purpose);
            carrier.WriteOwnType(state.SocialDataGameCircle, purpose);
            carrier.WriteOwnType(state.SocialDataGameCenter, purpose);
            carrier.WriteOwnType(state.SocialDataICloud, purpose);
            // Internal storage receives false whatever the state says, so a game loaded from it
            // counts as not yet looked up.
            carrier.WriteBool(state.CloudSaveLookedUp && purpose != PersistencePurpose.InternalStorage);
            // Ids and scores go out as two lists from the same source, so equal positions belong
            // together when they are read.
            carrier.WriteStrings(state.PendingLeaderboardOperations.Select(score => score.GlobalId));
            carrier.WriteLongs(state.PendingLeaderboardOperations.Select(score => score.Score));
            carrier.WriteStrings(state.PendingAchievementOperations.Select(achievement => achievement.GlobalId));
            carrier.WriteOwnType(state.SupportData, purpose);
        }

        private void WriteAds(PersistentServicesState state)
        {
            carrier.WriteOwnType(state.AdData, purpose);
            carrier.WriteBool(state.OfferwallMessageShown);
            carrier.WriteBool(state.RewardedVideoMessageShown);
            carrier.WriteBool(state.RealWorldRewardsMessageShown);
            carrier.WriteBool(state.SurveyMessageShown);
        }

        /// <summary>They stay out of backups, so that a restored game asks the server afresh.</summary>
        private void WriteExternalSettings(PersistentServicesState state)
        {
            // For other purposes the time becomes 0 and both lists become empty, yet all three are
            // still written to keep the layout.
            var isKept = purpose is PersistencePurpose.LocalDisk or PersistencePurpose.OwnServerForSupport;
            var settings = isKept ? state.ExternalSettings : [];
            carrier.WriteLong(isKept ? state.ExternalSettingsLastTimeTicks : 0);
            carrier.WriteStrings(settings.Select(setting => setting.Key));
            carrier.WriteStrings(settings.Select(setting => setting.Value));
            // Unlike the settings, the cohort is written for every purpose.
            carrier.WriteByte(state.Cohort);
        }

        private void WriteBackup(PersistentServicesState state)
        {
            carrier.WriteLong(state.SecondsWithoutAutoBackup);
            carrier.WriteByte(state.AutoBackupErrors);
            carrier.WriteString(state.NetworkIdBackedUpWith);
            carrier.WriteBool(state.BackupNoteShown);
        }

        private void WriteChoices(PersistentServicesState state)
        {
            // Keeps the place that the reader consumes from version 6 on.
            carrier.WriteBool(false); // Reserved.
            carrier.WriteOwnType(state.IncentivizeInfoWallpaper, purpose);
            // The cast keeps only the low 8 bits, so the enum's values must stay within 0 to 255.
            carrier.WriteByte((byte)state.CurrentLocalisation);
            carrier.WriteOwnType(state.ConsentInfoPersonalizedAds, purpose);
            carrier.WriteOwnType(state.ConsentInfoPlayerInsightsAndCrashes, purpose);
            carrier.WriteByte((byte)state.ConsentNeededState);
            // Stored by number, so renumbering a member would change the meaning of existing
            // saves.
            carrier.WriteInts(state.TutorialTypesFinished.Select(step => (int)step));
            carrier.WriteInts(state.SpecialMessageTypesFinished.Select(message => (int)message));
            carrier.WriteOwnType(state.SocialDataFacebook, purpose);
            carrier.WriteLong(state.AllowCatchGameFromLevel);
        }
    }
}

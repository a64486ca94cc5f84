/*
 * Writes the game to a network's cloud storage and reads it back, on request or automatically.
 * RequestPersistencePurpose comes before a backup, because
 * DataExchangeToLogicBase.RequestDataForCloudSave needs the purpose to produce the data. Backup
 * and restore both accept a delegate for conflicts, and their callbacks also carry the network
 * involved.
 */
using TessmarV2.Persistence;
using TessmarV2.Social;
using TessmarV2.Social.CloudSave;
using TessmarV2.Social.User;

namespace TessmarV2.MR3.DataExchange;

public abstract partial class DataExchangeToServicesBase
{
    public abstract partial class SocialServicesBase
    {
        /// <summary>Backups of the game on a network. The properties are saved with the game.</summary>
        public abstract class BackupServicesBase
        {
            public abstract bool LookupBackupDone { get; set; }
            public abstract string NetworkIdBackedUpWith { get; set; }
            public abstract bool BackupNoteShown { get; set; }
            /// <summary>
            /// Being a byte, it holds at most 255; an unchecked increment beyond that starts again
            /// at 0.
            /// </summary>
            public abstract byte AutoBackupErrors { get; set; }
            /// <summary>
            /// A duration and not a point in time: 5400 stands for an hour and a half.
            /// </summary>
            public abstract double SecondsWithoutAutoBackup { get; set; }

            /// <summary>On which network a backup would go, and for which purpose it has to be written.</summary>
            public abstract void RequestPersistencePurpose(bool autoBackup, ResultCallback<PersistencePurpose, ISocial>? callback);

            public abstract void RequestBackup(
                IDataToCloud data, CloudConflictDelegate? conflictDelegate, ResultCallback<ISaveToCloud, ISocial>? callback);
            public abstract void RequestRestore(CloudConflictDelegate? conflictDelegate, ResultCallback<ILoadFromCloud, ISocial>? callback);
            public abstract ISocialUser? GetBackupUser();
            public abstract bool PerformBackupOverwriteTest();

            public abstract void RequestAutoBackup(
                IDataToCloud data, CloudConflictDelegate? conflictDelegate, ResultCallback<ISocial>? callback);
            public abstract void RequestEnableAutoBackup(ResultCallback<ISocial>? callback);
            public abstract void RequestDisableAutoBackup(ResultCallback<ISocial>? callback);
            /// <summary>
            /// Asks about automatic backup as such, while the overload asks about one given
            /// network.
            /// </summary>
            public abstract bool IsAutoBackupEnabled();
            public abstract bool IsAutoBackupEnabled(SocialNetworks network);
            public abstract bool IsAutoBackupNetworkLoggedIn();
            public abstract void AutoBackupSilently();
        }
    }
}

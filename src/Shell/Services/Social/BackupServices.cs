/*
 * Saves the game to a network, loads it back, and looks for an existing backup after a sign-in.
 * Saving and loading take the network picked for the feature, start its operation with a
 * ConflictResolver for differing games, and answer the callback before logging the outcome.
 * LookupBackupDone links the three: a backup or restore sets it, which silences a later offer. The
 * automatic backups of this class share its fields and the helpers DetailsOf and KindOfFailure.
 */
using TessmarV2.MR3.DataExchange;
using TessmarV2.Network;
using TessmarV2.Persistence;
using TessmarV2.Social;
using TessmarV2.Social.CloudSave;
using TessmarV2.Social.User;
using static TessmarV2.MR3.DataExchange.ResultErrorTypes;

namespace TessmarV2.MR3.Services;

/// <summary>Backs the game up to the network that keeps saved games, and restores it from there.</summary>
public sealed partial class BackupServices : DataExchangeToServicesBase.SocialServicesBase.BackupServicesBase
{
    private readonly SocialServices social;
    private readonly IOnlineHost host;
    private readonly OnlineEvents events;

    internal BackupServices(SocialServices social, IOnlineHost host, OnlineEvents events) =>
        (this.social, this.host, this.events) = (social, host, events);

    /// <summary>Once this game has looked for a backup, made one or restored one, none is offered unasked.</summary>
    public override bool LookupBackupDone { get; set; }

    public override string NetworkIdBackedUpWith { get; set; } = "";

    public override bool BackupNoteShown { get; set; }

    /// <summary>
    /// Worked out at each access, so methods that wait for an answer keep it in a local. It may be
    /// another network than LookupHandler, which is picked for a different feature.
    /// </summary>
    private ISocial BackupHandler => social.GetOneNetworkImplementationConsideringFallback(SocialFeaturesIndividual.CloudSave);

    private ISocial LookupHandler => social.GetOneNetworkImplementationConsideringFallback(SocialFeaturesIndividual.LookupCloudSaves);

    public override ISocialUser? GetBackupUser() => BackupHandler.User;

    public override bool PerformBackupOverwriteTest() => BackupHandler.SupportedFeatures.HasFlag(SocialFeatures.ValidateBackupLevel);

    public override void RequestPersistencePurpose(bool autoBackup, ResultCallback<PersistencePurpose, ISocial>? callback)
    {
        var handler = BackupHandler;
        // Either flag is enough; HasFlag with the two combined would demand both.
        bool hasCloud = (handler.SupportedFeatures & (SocialFeatures.CloudSave | SocialFeatures.AutoCloudSave)) != 0;
        callback?.InvokeSuccess(hasCloud ? PersistencePurpose.Cloud : PersistencePurpose.OwnServer, handler);
    }

    public override void RequestBackup(
        IDataToCloud data, CloudConflictDelegate? conflictDelegate, ResultCallback<ISaveToCloud, ISocial>? callback)
    {
        // Set at the start, so even a backup that fails or is cancelled ends the unasked offers.
        LookupBackupDone = true;
        var handler = BackupHandler;
        var conflicts = new ConflictResolver(conflictDelegate, SocialCannotBackup);
        conflicts.Cancel = handler.SaveToCloud(data, conflicts.Handle, OnResult).Cancel;

        void OnResult(ISaveToCloud result)
        {
            string details = DetailsOf(result, result.Data?.Metadata);
            if (result.IsSuccess())
                callback?.InvokeSuccess(result, handler);
            else
                callback?.InvokeError(result, handler, KindOfFailure(handler, SocialCannotBackup), details);

            // Analytics has its own yardstick: cancelling counts as a success. Other failures are
            // logged if the player is signed in.
            if (result.Result is SaveToCloudResults.Success or SaveToCloudResults.CancelledByUser)
                events.Succeeded("requestBackup", handler.SocialNetwork);
            else if (handler.IsLoggedIn)
                events.FailedWhileOnline("requestBackup", handler.SocialNetwork, details);
        }
    }

    /// <summary>Finding no backup is a success with an empty result.</summary>
    public override void RequestRestore(CloudConflictDelegate? conflictDelegate, ResultCallback<ILoadFromCloud, ISocial>? callback)
    {
        LookupBackupDone = true;
        var handler = BackupHandler;
        var conflicts = new ConflictResolver(conflictDelegate, SocialCannotRestore);
        conflicts.Cancel = handler.LoadFromCloud(conflicts.Handle, OnResult).Cancel;

        void OnResult(ILoadFromCloud result)
        {
            string details = DetailsOf(result, result.Data?.Metadata);
            if (result.IsSuccess() || result.IsEmpty())
                callback?.InvokeSuccess(result, handler);
            else
                callback?.InvokeError(result, handler, KindOfFailure(handler, SocialCannotRestore), details);

            // Finding nothing and cancelling are both logged as successes, since the restore
            // itself did not break.
            if (result.Result is LoadFromCloudResults.Success or LoadFromCloudResults.NoDataFound or LoadFromCloudResults.CancelledByUser)
                events.Succeeded("requestRestore", handler.SocialNetwork);
            else
                events.FailedWhileOnline("requestRestore", handler.SocialNetwork, details);
        }
    }

    /// <summary>After a sign-in: offers to restore, if this game has never had to do with backups and there is one.</summary>
    public void LookupBackupIfRequired(SocialNetworks networkChanged)
    {
        // A sign-in to another network than the one that looks up saves is no occasion to ask.
        if (LookupBackupDone || networkChanged != LookupHandler.SocialNetwork)
            return;

        // No error handler is given, so a failed lookup leaves LookupBackupDone as it was and the
        // next sign-in tries again.
        RequestLookupBackup(networkChanged, new ResultCallback<bool>(found =>
        {
            // The flag is read again because a backup or restore may have begun while the lookup
            // ran. This must come before the next line, which sets it.
            bool isNews = found && !LookupBackupDone;
            LookupBackupDone = true;
            if (isNews)
                social.UI?.OfferRestore();
        }));
    }

    public void RequestLookupBackup(SocialNetworks networkChanged, ResultCallback<bool>? callback)
    {
        var handler = LookupHandler;
        // On a mismatch the caller gets an error without details, and no network is asked.
        if (handler.SocialNetwork != networkChanged)
            callback?.InvokeError(SocialCannotLookupBackup, "");
        else
            handler.LookupCloudSaves(OnResult);

        void OnResult(ILookupCloudSaves result)
        {
            if (result.IsSuccess())
            {
                // A lookup that went well can still have found nothing; the callback then gets
                // false.
                callback?.InvokeSuccess(result.Result == LookupCloudSavesResults.SuccessSavesExist);
                events.Succeeded("requestLookupBackup", handler.SocialNetwork);
                return;
            }

            callback?.InvokeError(SocialCannotLookupBackup, result.Result.ToString());
            // A missing sign-in is an error for the caller but not an event.
            if (result.Result != LookupCloudSavesResults.NotLoggedIn)
                events.FailedWhileOnline("requestLookupBackup", handler.SocialNetwork, result.Result.ToString());
        }
    }

    /// <summary>
    /// Prefers the text that the metadata carries. Without metadata, or if its object is not a
    /// string, the name of the result is used, such as NotLoggedIn.
    /// </summary>
    private static string DetailsOf<TResult>(ICloudOperation<TResult> operation, ICloudMetadata? metadata)
        where TResult : Enum => metadata?.InternalObject as string ?? operation.Result.ToString();

    /// <summary>Being offline explains a failure only where the backups are kept on the game's server.</summary>
    private static ResultErrorTypes KindOfFailure(ISocial handler, ResultErrorTypes whileOnline) =>
        handler.SupportedFeatures.HasFlag(SocialFeatures.CloudSave) || NetworkHandler.Instance.IsNetworkReachable()
            ? whileOnline
            : NotConnected;
}

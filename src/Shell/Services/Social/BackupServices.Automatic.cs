/*
 * Switches automatic backups on and off through the network that offers them, and makes one when
 * asked. Each request starts an operation of that network and translates its result for the
 * caller's callback and for analytics. RequestAutoBackup leaves SecondsWithoutAutoBackup alone,
 * which is reset by the callback given to the UI's AutoBackup, while switching on sets it to zero
 * here.
 */
using TessmarV2.MR3.DataExchange;
using TessmarV2.Social;
using TessmarV2.Social.CloudSave;
using static TessmarV2.MR3.DataExchange.ResultErrorTypes;

namespace TessmarV2.MR3.Services;

// Automatic backups: switching them on and off, and making one.
public sealed partial class BackupServices
{
    private ISocial AutoBackupHandler => social.GetOneNetworkImplementationConsideringFallback(SocialFeaturesIndividual.AutoCloudSave);

    public override bool IsAutoBackupEnabled() => social.Settings.AutoSaveEnabled;

    public override bool IsAutoBackupEnabled(SocialNetworks network) => social.Settings.Find(network).IsAutoSaveToCloudEnabled();

    public override bool IsAutoBackupNetworkLoggedIn() => AutoBackupHandler.IsLoggedIn;

    public override void RequestAutoBackup(IDataToCloud data, CloudConflictDelegate? conflictDelegate, ResultCallback<ISocial>? callback)
    {
        // Kept in a local because the property picks the network anew at each access, and the
        // result must be reported for the one that was asked.
        var handler = AutoBackupHandler;
        var conflicts = new ConflictResolver(conflictDelegate, SocialCannotAutoBackup);
        // The right-hand side starts the save. Its Cancel is then handed to the resolver, which
        // needs it to give up on an unreadable game.
        conflicts.Cancel = handler.AutoSaveToCloud(data, conflicts.Handle, OnResult).Cancel;

        void OnResult(ISaveToCloud result)
        {
            if (result.IsSuccess())
            {
                callback?.InvokeSuccess(handler);
                events.Succeeded("requestAutoBackup", handler.SocialNetwork);
                return;
            }

            string details = DetailsOf(result, result.Data?.Metadata);
            callback?.InvokeError(handler, KindOfFailure(handler, SocialCannotAutoBackup), details);
            // Not enabled, cancelled and not signed in are ordinary states: they reach the caller
            // as errors but are kept out of analytics.
            if (result.Result
                is not (SaveToCloudResults.NotEnabled or SaveToCloudResults.CancelledByUser or SaveToCloudResults.NotLoggedIn))
                events.FailedWhileOnline("requestAutoBackup", handler.SocialNetwork, details);
        }
    }

    public override void RequestEnableAutoBackup(ResultCallback<ISocial>? callback)
    {
        var handler = AutoBackupHandler;
        handler.EnableAutoSaveToCloud(result =>
        {
            if (result.IsSuccess())
            {
                // Moves the start of the current stretch of play to now. Without it, the next
                // count would add time played before the switch to the zero set below.
                CountPlayTime();
                SecondsWithoutAutoBackup = 0;
                OnSwitched("requestEnableAutoBackup", handler, callback);
                return;
            }

            // Cancelling gets an error type of its own and no event.
            bool listClosed = result.Result == EnableAutoSaveResults.CancelledByUser;
            string reason = result.Result.ToString();
            callback?.InvokeError(handler, listClosed ? SocialCannotEnableAutoBackupWithoutMessage : SocialCannotEnableAutoBackup, reason);
            if (!listClosed && handler.IsLoggedIn)
                events.Failed("requestEnableAutoBackup", handler.SocialNetwork, reason);
        });
    }

    public override void RequestDisableAutoBackup(ResultCallback<ISocial>? callback)
    {
        var handler = AutoBackupHandler;
        handler.DisableAutoSaveToCloud(result =>
        {
            if (result.IsSuccess())
            {
                OnSwitched("requestDisableAutoBackup", handler, callback);
                return;
            }

            callback?.InvokeError(handler, SocialCannotDisableAutoBackup, result.Result.ToString());
            events.Failed("requestDisableBackup", handler.SocialNetwork, result.Result.ToString());
        });
    }

    private void OnSwitched(string operation, ISocial handler, ResultCallback<ISocial>? callback)
    {
        callback?.InvokeSuccess(handler);
        social.InvokeChangedListener();
        events.Succeeded(operation, handler.SocialNetwork);
    }
}

/*
 * Runs the backup dialogs and leaves the storing to the backup service. A manual backup passes
 * three gates in turn: the note on where backups go, the overwrite check, then the save itself
 * under a waiting window. Switching automatic backup on passes the same two gates before the
 * service is asked, while switching it off skips them. The manual and the automatic backup both
 * collect their data through Gather, which also records the owner in the service. Failures end in
 * a sign-in offer or an error window, except in AutoBackup, which only reports to its callback.
 */
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.Services;
using TessmarV2.MR3.UI.Windows;
using TessmarV2.Persistence;
using TessmarV2.Social;
using TessmarV2.Social.CloudSave;
using TessmarV2.Social.User;

namespace TessmarV2.MR3.UI;

/// <summary>Backing the game up, by hand and automatically.</summary>
public static class BackupFlows
{
    private static BackupServices Service => SocialBinding.Services.Backup;

    /// <summary>
    /// No cancel action is needed here: when the player backs out of the note or the overwrite
    /// question, nothing has been started yet.
    /// </summary>
    public static void Backup() => AfterNote(() => OverwriteCheck.RunIfRequired(Save, onCancel: null), onCancel: null);

    /// <summary>Answers a change of the switch for automatic backups, once it is known whether the service has followed.</summary>
    public static void SwitchAutoBackup(bool isOn, Action accept, Action reject)
    {
        // The service may already be in the wanted state, for instance when the switch is only
        // being redrawn to match it; then neither note nor request is due.
        if (Service.IsAutoBackupEnabled() == isOn)
            accept();
        else if (isOn)
            AfterNote(() => OverwriteCheck.RunIfRequired(() => Switch(isOn: true, Settle), reject), reject);
        else
            Switch(isOn: false, Settle);

        // Decides by the service's state and not by the request's outcome. If the player wanted it
        // on and the request failed, IsAutoBackupEnabled still says false, false differs from
        // true, and reject runs.
        void Settle() => (Service.IsAutoBackupEnabled() == isOn ? accept : reject)();
    }

    /// <summary>Shows nothing, and keeps the running game in a conflict.</summary>
    public static void AutoBackup(ResultCallback callback)
    {
        if (!Service.IsAutoBackupEnabled())
        {
            callback.InvokeError(ResultErrorTypes.SocialCannotAutoBackup);
            return;
        }

        // Passing null for the conflict handler is what keeps this path free of questions; the
        // manual backup passes AskAboutConflict in the same place.
        Gather(autoBackup: true, data => Service.RequestAutoBackup(data, null, new(_ => callback.InvokeSuccess(), OnError)), OnError);

        void OnError(string message, ResultErrorTypes type) => callback.InvokeError(message, type);
    }

    public static void AskAboutConflict(CloudDataBase own, CloudDataBase other, Action takeOwn, Action takeOther, Action cancel) =>
        MessageWindow.Open(MessageWindow.YesNo(
            new LocalizedString("social.conflict.title"),
            Texts.Get("social.conflict.message", own.Metadata?.AsString(), other.Metadata?.AsString()),
            takeOwn,
            takeOther,
            cancel,
            yesKey: "social.conflict.local",
            noKey: "social.conflict.server"));

    /// <summary>Before the first backup, the player is told where backups go.</summary>
    private static void AfterNote(Action goOn, Action? onCancel)
    {
        if (Service.BackupNoteShown)
        {
            goOn();
            return;
        }

        // Combined delegates run in order, so the flag is set before the backup goes on. A
        // cancelled note leaves it unset, and the note appears again next time.
        Action confirm = () => Service.BackupNoteShown = true;
        MessageWindow.Open(MessageWindow.Okay(MessageWindow.InfoTitle, Texts.Get("social.backup.note"), confirm + goOn, onCancel));
    }

    private static void Save() => Waiting.For(waiting =>
    {
        // Gathering ends in Continue and not in Finish, because the same wait has to last through
        // the sending as well.
        Gather(autoBackup: false, data => waiting.Continue(() => Send(data)), waiting.Fail);

        void Send(IDataToCloud data) => Service.RequestBackup(data, AskAboutConflict, new(OnSaved, OnFailed));

        void OnSaved(ISaveToCloud result, ISocial network) => waiting.Finish(() => MessageWindow.ShowInfo("social.backup.success.message"));

        void OnFailed(ISaveToCloud? result, ISocial? network, string message, ResultErrorTypes type) => waiting.Finish(() =>
        {
            // A missing result counts as a real failure, since null matches neither of the
            // cancelled values. Only a cancel passes silently.
            if (result?.Result is not (SaveToCloudResults.CancelledByUser or SaveToCloudResults.Cancelled))
                SocialBinding.LogInOrShowError(network, message, type, retry: Save);
        });
    });

    private static void Switch(bool isOn, Action? onDone) => Waiting.For(
        waiting =>
        {
            var callback = new ResultCallback<ISocial>(_ => waiting.Finish(onDone), OnFailed);
            if (isOn)
                Service.RequestEnableAutoBackup(callback);
            else
                Service.RequestDisableAutoBackup(callback);

            void OnFailed(ISocial? network, string message, ResultErrorTypes type) => waiting.Finish(() =>
            {
                // The caller is answered on failure too, and before any window opens, so that the
                // switch shows the true state. The retry therefore passes no onDone: its caller
                // has already had the answer.
                onDone?.Invoke();
                if (type != ResultErrorTypes.SocialCannotEnableAutoBackupWithoutMessage)
                    SocialBinding.LogInOrShowError(network, message, type, retry: () => Switch(isOn, onDone: null));
            });
        },
        onCancelled: onDone);

    /// <summary>
    /// Gets the purpose from the service first, then the game data from the logic, and hands the
    /// wrapped result to onData. A failure in either step goes to onError.
    /// </summary>
    private static void Gather(bool autoBackup, Action<IDataToCloud> onData, Action<string, ResultErrorTypes> onError)
    {
        Service.RequestPersistencePurpose(autoBackup, new(Write, onError));

        void Write(PersistencePurpose purpose, ISocial network)
        {
            // The owner is part of the saved game, so it is set first.
            string formerOwner = Service.NetworkIdBackedUpWith;
            // Without a user whose platform id is valid, the owner recorded so far stays as it is.
            if (Service.GetBackupUser() is { PlatformIdValidity: PlatformIdValidity.Valid } user)
                Service.NetworkIdBackedUpWith = user.TessmarNetworkIdBackupOwnCloud;

            GameExchange.ToLogic.RequestDataForCloudSave(purpose, new ResultCallback<CloudDataBase>(game => onData(Wrap(game)), OnFailed));

            void OnFailed(string message, ResultErrorTypes type)
            {
                // The game could not be collected, so the owner set above is taken back. A failure
                // to get the purpose needs no such step, because Write has not run then.
                Service.NetworkIdBackedUpWith = formerOwner;
                onError(message, type);
            }
        }
    }

    /// <summary>
    /// The description is the readable form of the game's metadata, and stays null when the game
    /// has none.
    /// </summary>
    private static DataToCloud Wrap(CloudDataBase game) => new(CloudMetadataFeatures.Description | CloudMetadataFeatures.Timestamp)
    {
        GameData = game.BinaryData,
        Metadata = { Description = game.Metadata?.AsString() },
    };
}

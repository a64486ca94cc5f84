/*
 * Fetches a backup, decodes it, shows the player what it holds and only then asks the logic to
 * load it. Restore is the entry for a button, and Offer the one for a backup found by a lookup,
 * which leads into Restore after a first question. The waiting window covers fetching and decoding
 * and is finished before the confirmation opens. The running game stays untouched until that
 * confirmation.
 */
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.Services;
using TessmarV2.MR3.UI.Windows;
using TessmarV2.Social;
using TessmarV2.Social.CloudSave;
using TessmarV2.UI.Window;

namespace TessmarV2.MR3.UI;

/// <summary>Replaces the running game by a backup, once the player has seen what it holds.</summary>
public static class RestoreFlow
{
    /// <summary>
    /// The pause between two attempts of Offer to show its question.
    /// </summary>
    private const float OfferRetrySeconds = 3;

    public static void Restore() => Waiting.For(waiting =>
    {
        // In a conflict the player chooses between the two versions in the same window that the
        // manual backup uses.
        SocialBinding.Services.Backup.RequestRestore(BackupFlows.AskAboutConflict, new(OnFetched, OnFailed));

        void OnFetched(ILoadFromCloud result, ISocial network)
        {
            // An empty backup is treated like none at all and gets a plain message. One with data
            // that cannot be decoded is an error and goes to ShowUnreadable.
            if (result is { Data: { GameData.Length: > 0 } backup })
                waiting.Continue(
                    () => backup.Decode(game => waiting.Finish(() => Confirm(game)), (_, _) => waiting.Finish(ShowUnreadable)));
            else
                waiting.Finish(() => MessageWindow.ShowInfo("social.restore.empty.message"));
        }

        void OnFailed(ILoadFromCloud? result, ISocial? network, string message, ResultErrorTypes type) => waiting.Finish(() =>
        {
            // Without a result the failure is shown, since null is neither of the cancelled
            // values.
            if (result?.Result is not (LoadFromCloudResults.CancelledByUser or LoadFromCloudResults.Cancelled))
                SocialBinding.LogInOrShowError(network, message, type, retry: Restore);
        });
    });

    /// <summary>Asks whether a backup that was found is wanted, as soon as the player is in their own tank.</summary>
    public static void Offer()
    {
        // The call both tries and tells whether it succeeded. While it says false, Offer schedules
        // itself again, with no limit on the attempts.
        if (UIManagerMR3.Instance.DataBinding.HudVisibility.ShowLookupBackupSucceeded())
            Ask(Texts.Get("social.restore.lookup.message"), Restore);
        else
            Later.After(OfferRetrySeconds, Offer);
    }

    private static void Ask(string question, Action onYes) =>
        MessageWindow.Open(MessageWindow.YesNo(new LocalizedString("social.restore.title"), question, onYes) with { CanCancel = true });

    /// <summary>
    /// This is the step that replaces the game, so it hangs on the "yes" action alone; refusing or
    /// closing the window changes nothing.
    /// </summary>
    private static void Confirm(CloudDataBase game) => Ask(
        Texts.Get("social.restore.replace.message", game.Metadata?.AsString()),
        () => GameExchange.ToLogic.RequestLoadGameFromCloudData(game, new ResultCallback(OnRestored, ShowError)));

    private static void OnRestored()
    {
        // The windows are closed before the message opens; in the other order the message would be
        // closed along with them.
        WindowManager.Instance.CloseAllWindows();
        MessageWindow.ShowInfo("social.restore.success.message");
    }

    private static void ShowUnreadable() =>
        ShowError(
            ResultErrorTypes.SocialCannotRestore.GetMessage(Texts.Get("social.restore.unreadable")), ResultErrorTypes.SocialCannotRestore);

    private static void ShowError(string message, ResultErrorTypes type) =>
        UIManagerMR3.Instance.ShowErrorMessageWithOkay(message, type, logToAnalytics: true);
}

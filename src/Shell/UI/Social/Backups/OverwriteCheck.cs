/*
 * Fetches the stored backup only to compare its level with the running game, and never loads it.
 * The caller hands over what to do on replacing and on cancelling. One of the two follows from the
 * service's answer or from the player's, and a backup that is missing, empty or undecodable counts
 * as free to be replaced.
 */
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.Services;
using TessmarV2.MR3.UI.Windows;
using TessmarV2.Social;
using TessmarV2.Social.CloudSave;

namespace TessmarV2.MR3.UI;

/// <summary>Where a network keeps only one backup, asks before a game of a higher level is overwritten.</summary>
public static class OverwriteCheck
{
    public static void RunIfRequired(Action onReplace, Action? onCancel)
    {
        if (SocialBinding.Services.Backup.PerformBackupOverwriteTest())
            Run(onReplace, onCancel);
        else
            onReplace();
    }

    /// <summary>Only a cancel, a refusal or a missing sign-in stops the caller; a backup that cannot be read is no reason to.</summary>
    public static void Run(Action onReplace, Action? onCancel) => Waiting.For(
        waiting =>
        {
            SocialBinding.Services.Backup.RequestRestore(OnConflict, new(OnFetched, OnFailed));

            void OnConflict(CloudDataBase own, CloudDataBase other, Action takeOwn, Action takeOther, Action cancel)
            {
                // Neither version is taken here. The conflict is called off and the caller goes on
                // without a comparison.
                cancel();
                waiting.Finish(onReplace);
            }

            void OnFetched(ILoadFromCloud result, ISocial network)
            {
                if (result is { Data: { GameData.Length: > 0 } backup })
                    backup.Decode(game => waiting.Finish(() => Compare(game, onReplace, onCancel)), (_, _) => waiting.Finish(onReplace));
                else
                    waiting.Finish(onReplace);
            }

            void OnFailed(ILoadFromCloud? result, ISocial? network, string message, ResultErrorTypes type)
            {
                Action logIn = () => SocialBinding.LogInOrShowError(network, message, type, retry: () => Run(onReplace, onCancel));
                // The caller hears of the cancel first, then the sign-in is offered, and its retry
                // starts the whole check anew. Adding to a null onCancel is fine: the sum is then
                // just logIn.
                waiting.Finish(SocialBinding.NeedsLogin(network) ? onCancel + logIn : onReplace);
            }
        },
        onCancel);

    private static void Compare(CloudDataBase game, Action onReplace, Action? onCancel)
    {
        // A stored level of 12 raises no question once HasReachedLevel(12) is true. A backup
        // without metadata has no level to compare and is replaced as well.
        if (game.Metadata is not { } stored || UIManagerMR3.Instance.DataBinding.HasReachedLevel(stored.Level))
        {
            onReplace();
            return;
        }

        string question = Texts.Get("social.backup.confirmation", stored.AsString());
        // The same action stands for "no" and for closing the window, so both stop the caller.
        MessageWindow.Open(MessageWindow.YesNo(MessageWindow.InfoTitle, question, onReplace, onCancel, onCancel) with { CanCancel = true });
    }
}

using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Windows;
using TessmarV2.Persistence;
using TessmarV2.UI.Window;

namespace TessmarV2.MR3.UI;

/// <summary>A support case: a copy of the game goes to the server, and a mail that names it to the player's mail program.</summary>
public static class SupportCaseHelper
{
    /// <summary>How long the mail program gets to come to the front.</summary>
    private const float MailSeconds = 1;

    public static void Open() =>
        MessageWindow.ShowOkay(new LocalizedString("support.title"), Texts.Get("support.open.info.text"), OpenSupportCase);

    public static void OpenSupportCase() => Waiting.For(waiting =>
    {
        GameExchange.ToLogic.RequestDataForCloudSave(
            PersistencePurpose.OwnServerForSupport, new(game => waiting.Continue(() => Upload(game)), waiting.Fail));

        void Upload(CloudDataBase game) =>
            SocialBinding.Server.SaveForSupportCase(
                game.BinaryData ?? [], new ResultCallback(() => waiting.Continue(Compose), waiting.Fail));

        void Compose()
        {
            var support = GameExchange.ToServices.SupportHandler;
            if (support.OpenSupportCase(Texts.Get("support.body", Environment.NewLine)))
                waiting.FinishAfter(MailSeconds);
            else
                waiting.Finish(() => MessageWindow.ShowInfo("support.nomail", support.Settings?.EMail, support.GUID));
        }
    });

    /// <summary>Replaces the running game by the one that support has prepared, and tells whether it did. Failures are not shown.</summary>
    public static void LoadPreparedGame(Action<bool> callback)
    {
        Waiting.For(Fetch, onCancelled: () => GiveUp("cancelled"));

        void Fetch(Waiting waiting)
        {
            SocialBinding.Server.LoadFromSupportCase(new(Decode, OnError));

            void Decode(byte[] bytes)
            {
                if (bytes.Length == 0)
                    waiting.Finish(() => GiveUp("No data found"));
                else
                    GameExchange.ToLogic.RequestDataFromCloudSave(bytes, new(game => waiting.Finish(() => Load(game)), OnError));
            }

            void OnError(string message, ResultErrorTypes type) => waiting.Finish(() => GiveUp(message));
        }

        void Load(CloudDataBase game)
        {
            WindowManager.Instance.CloseAllWindows();
            GameExchange.ToLogic.RequestLoadGameFromCloudData(
                game, new ResultCallback(() => callback(true), (message, _) => GiveUp(message)));
        }

        void GiveUp(string reason)
        {
            AnalyticsHelper.LogEvent("support_load_error", AnalyticsHelper.EventDataFromReason(reason));
            callback(false);
        }
    }
}

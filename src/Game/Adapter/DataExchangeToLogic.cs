using System.Globalization;
using Marindel3.Logic;
using TessmarV2.Persistence;

namespace TessmarV2.MR3.DataExchange;

/// <summary>Carries out the UI's requests on the model. It holds no state of the game, only lists that it hands out again.</summary>
public sealed partial class DataExchangeToLogic : DataExchangeToLogicBase
{
    /// <summary>Done here and not on waking, so that the order in which the scene's objects wake does not matter.</summary>
    public DataExchangeToLogic() => Manager.ExchangeRecords = new ExchangeRecords();

    public override TutorialInformationBase TutorialInformation => field ??= new TutorialInformationDataExchange(this);

    public override int DaysPlayed => (int)Player.Progress.DaysPlayed;

    private static Manager Hub => Manager.Instance;

    private static Player Player => Manager.Player;

    public override void RequestLoadGame(ResultCallback? callback) =>
        BehindPleaseWait(() => callback.Answer(Hub.Load(out var error, null, isCloud: false), error));

    public override void RequestStartNewGame(ResultCallback? callback) =>
        BehindPleaseWait(() => callback.Answer(Hub.Load(out var error, Hub.DefaultPlayerPersister, isCloud: false), error));

    public override void RequestSaveToDevice() => Hub.SaveLocal();

    public override void RequestDataForCloudSave(PersistencePurpose purpose, ResultCallback<CloudDataBase>? callback)
    {
        // The stand-by player is no game, and must never replace a backup.
        if (Player.IsDummy)
        {
            callback.Refuse();
            return;
        }

        var snapshot = Player.GetPersister();
        Blobs.GetBytesFromPersisterThreaded(snapshot, purpose, bytes => Deliver(bytes, snapshot, callback));
    }

    public override void RequestDataFromCloudSave(byte[]? rawData, ResultCallback<CloudDataBase>? callback) =>
        Deliver(rawData, Blobs.Read<PlayerPersister>(rawData), callback);

    public override void RequestLoadGameFromCloudData(CloudDataBase? data, ResultCallback? callback) =>
        BehindPleaseWait(() => Restore(data as MyCloudDataBase, callback));

    public override IntroProgress GetIntroProgress()
    {
        var progress = Hub.ThumbCreationProgress;
        var percent = new DirectString($"{Scalar.RoundToInt(progress * 100)}%");
        return new IntroProgress(percent, new LocalizedString("intro.generate"), progress);
    }

    public override void RequestIntroEnd(ResultCallback? callback) => callback.Answer(Hub.StopIntro(out var error), error);

    public override void RequestRecomputeThumbnails() => Hub.StartIntro(eraseTumbs: true);

    public override void RequestFreeMemory() => Helper.FreeUnusedMemory();

    /// <summary>The wallpaper gets its tanks through the services, so the model has nothing to send.</summary>
    public override void RequestSendDataToWallpaper()
    {
    }

    public override LocalNotification[] GetLocalNotificationsToBeScheduled() => [.. Player.GetNotifications()];

    public override string GetSupportData()
    {
        var device = Manager.GetCurrentTimeInTicks() / TimeSpan.TicksPerSecond;
        var game = Manager.GetCurrentTimeInTicksNeverGoBack() / TimeSpan.TicksPerSecond;
        var hoursAhead = (game - device) / (float)TimeSpan.SecondsPerHour;
        var clock = Manager.Clock;
        var line = string.Create(CultureInfo.InvariantCulture, $"TI: {device}/{game}/{hoursAhead}/{clock.ServerTimeRetrieved}");
        return clock.ServerTimeRetrieved ? $"{line} - {clock.LocalTimeOffsetInTicks / TimeSpan.TicksPerSecond}" : line;
    }

    private static void BehindPleaseWait(Action work) => DataExchangeToUI.RunAsLongOperation(work, transparent: true);

    private static void Deliver(byte[]? bytes, PlayerPersister? game, ResultCallback<CloudDataBase>? callback)
    {
        if (bytes is not null && game is not null)
            callback?.InvokeSuccess(new MyCloudDataBase(bytes, game));
        else
            callback.Refuse();
    }

    private void Restore(MyCloudDataBase? backup, ResultCallback? callback)
    {
        if (backup is null)
        {
            callback.Refuse();
            return;
        }

        MiniGames?.EndGame();
        var loaded = Hub.Load(out var error, backup.PlayerPersister, isCloud: true);

        // Pictures stored under the same ids show the tanks as they were on this machine.
        if (loaded)
            Player.DestroyAllAquariumThumbnails();
        callback.Answer(loaded, error);
    }
}

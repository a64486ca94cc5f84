/*
 * Holds the figures and the life cycle of the sample game: start, load, save, cloud data and quit.
 * Loading reads the place on the device and sends figures, tanks and states to UI between a
 * started and a finished message; a new game and cloud data take a similar path through
 * ShowOtherGame. The figures come back through the OnChangedTesting methods, which store them for
 * checks and saves. Start sets up persistence, and longer work runs through RunLongOperation.
 */
using TessmarV2.MR3.DataExchange.Details;
using Tessmar.Host.Rendering;
using Tessmar.Host.Storage;
using TessmarV2.Persistence;
using TessmarV2.Threading;

namespace TessmarV2.MR3.DataExchange;

/// <summary>
/// Stands in for the game, so that the interface and the services can be worked on without one. It answers with random samples, and
/// refuses some requests on purpose so that the error paths can be seen. Its money is whatever the interface shows.
/// </summary>
public sealed partial class DataExchangeToLogicDummy : DataExchangeToLogicBase, ITestingHooks
{
    /// <summary>
    /// Loading from the device shows this level whatever was saved.
    /// </summary>
    private const long LevelAfterLoad = 19;
    private const float ServerTimeWaitSeconds = 5;

    /// <summary>
    /// Saving and loading share this place, so that a load finds what the last save wrote.
    /// </summary>
    private static readonly SampleGame.Place OnDevice = new("testfile", "testtag", "testtag2", "testtag3");

    private long coinsTesting, cowriesTesting, skillPointsTesting, levelTesting;
    private byte wallpaperCounter = 1;
    /// <summary>
    /// Blocks saving until a load has finished. Before that the figures are still 0 and would
    /// replace the ones saved earlier.
    /// </summary>
    private bool gameLoaded;
    private float? introProgress;

    public override bool IsDummy => true;

    public override int DaysPlayed => 0;

    public override TutorialInformationBase TutorialInformation => field ??= new SampleTutorialInformation(this);

    /// <summary>
    /// The cast fails if the exchange holds another kind of logic, so this is for code that runs
    /// with the sample only.
    /// </summary>
    internal static DataExchangeToLogicDummy Current => (DataExchangeToLogicDummy)GameExchange.ToLogic;

    private static DataExchangeToUIBase UI => GameExchange.ToUI;

    /// <summary>Made on first use, so it does not matter whether the interface asks for the game before or after the first frame.</summary>
    private PersistenceSettings Persistence => field ??= RegisterPersistence();

    /// <summary>
    /// The assignment sits inside the logged text, here and in the next three methods. Removing the
    /// log call would also stop the figure from being stored.
    /// </summary>
    public void OnCoinsChangedTesting(long coins) => Log.Info($"coi: {coinsTesting = coins}");

    public void OnCowriesChangedTesting(long cowries) => Log.Info($"cow: {cowriesTesting = cowries}");

    public void OnSkillPointsChangedTesting(long skillPoints) => Log.Info($"skillpoints: {skillPointsTesting = skillPoints}");

    public void OnLevelChangedTesting(long level) => Log.Info($"level: {levelTesting = level}");

    public override void RequestLoadGame(ResultCallback? callback) => RunLongOperation(LoadDummyGame, seconds: 0, transparent: true, callback);

    /// <summary>
    /// There is no saved game to take states from, so null leaves the samples as they are.
    /// </summary>
    public override void RequestStartNewGame(ResultCallback? callback) =>
        callback.Answer(act: () => ShowOtherGame(coins: 100, cowries: 100, skillPoints: 7, level: 0, game: null));

    public override void RequestSaveToDevice()
    {
        if (!gameLoaded)
            return;

        // The first three figures have to stay in this order, because LoadDummyGame reads them by
        // index.
        if (SampleGame.Capture(coinsTesting, cowriesTesting, skillPointsTesting, levelTesting).Save(Persistence.Get(), OnDevice, PersistencePurpose.LocalDisk))
            RequestSendDataToWallpaper();
        else
            UI.SaveToDeviceFailed(ResultErrorTypes.GameCannotBeSavedLocally, null);
    }

    public override void RequestDataForCloudSave(PersistencePurpose purpose, ResultCallback<CloudDataBase>? callback)
    {
        // These figures have another order than those saved on the device, with the number of
        // tanks first, so the two cannot be read by the same indexes. A null result means that no
        // data could be made.
        if (CloudDataDummy.Write(SampleGame.Capture(TanksTest.Count, cowriesTesting, coinsTesting, levelTesting, Time.UtcNow.Ticks), purpose) is { } data)
            callback?.InvokeSuccess(data);
        else
            callback?.InvokeError(ResultErrorTypes.SocialCannotBackup, "Cannot create data");
    }

    public override void RequestDataFromCloudSave(byte[]? rawData, ResultCallback<CloudDataBase>? callback)
    {
        // Null stands for data that cannot be read and leads to the error below.
        var data = CloudDataDummy.Read(rawData);
        callback.Answer(ResultErrorTypes.LoadErrorInvalidData.When(data is null), () => data!);
    }

    /// <summary>
    /// The check on the class comes first because the action casts to CloudDataDummy. Skill points
    /// are set to 5 and not taken from the metadata.
    /// </summary>
    public override void RequestLoadGameFromCloudData(CloudDataBase? data, ResultCallback? callback) => callback.Answer(
        ResultErrorTypes.Unknown.When(data is not CloudDataDummy),
        () => ShowOtherGame(data!.Metadata!.Coins, data.Metadata.Cowries, skillPoints: 5, data.Metadata.Level, ((CloudDataDummy)data).Game));

    public override IntroProgress GetIntroProgress()
    {
        // Each call adds three percent: 0.01, 0.0103, 0.010609 and so on. It takes more than 150
        // calls to reach 1, where the value stays.
        introProgress = introProgress is { } last ? MathF.Min(last * 1.03f, 1) : 0.01f;
        return new IntroProgress(new DirectString("protext"), new DirectString("text"), introProgress.Value);
    }

    public override void RequestIntroEnd(ResultCallback? callback) => callback.Answer();

    public override void RequestRecomputeThumbnails() { }

    public override void RequestFreeMemory() => Graphics.FreeUnused();

    public override void RequestSendDataToWallpaper()
    {
        // The counter moves on only after a successful send, so the next message differs from the
        // one sent before.
        if (GameExchange.ToServices.SendToWallpaperIfInstalledAndNotSentJustNow([wallpaperCounter]))
            wallpaperCounter++;
    }

    public override LocalNotification[] GetLocalNotificationsToBeScheduled() =>
    [
        new(Texts.Get("notification.food.title"), Texts.Get("notification.food"), FireInSeconds: 15),
        new(Texts.Get("notification.water.title"), Texts.Get("notification.water"), FireInSeconds: 10),
    ];

    public override string GetSupportData() => $"LO1: sample{Environment.NewLine}LO2: logic{Environment.NewLine}";

    protected override void Start()
    {
        base.Start();
        // Reading the property registers the settings now if no request has done so yet.
        _ = Persistence;
        SceneObject.Add(new Camera { ClearMode = ClearMode.SolidColor, BackgroundColor = Color.Hex(0x1B5E86) });
        GameExchange.ToServices.Network.RequestServerTime(ServerTimeWaitSeconds, null);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            GameExchange.ToServices.RequestPersistToDevice();
    }

    protected override void OnApplicationQuit()
    {
        // Saves before the base class shuts down.
        RequestSaveToDevice();
        base.OnApplicationQuit();
    }

    private static PersistenceSettings RegisterPersistence()
    {
        var secrets = SettingsFile.Current.Get<SampleSecrets>();
        var settings = new PersistenceSettings(
            null, secrets.SavePassword, secrets.PreferencesPassword, [new PersistentUIData(), new PersistentServicesData(), new PersistentLogicDummyData()]);
        // The settings are initialised before the services get them, and the same object is kept
        // in Persistence for the saves made here.
        settings.Init(force: false);
        GameExchange.ToServices.RegisterPersistenceSettings(settings);
        return settings;
    }

    private static void RunLongOperation(Action work, float seconds, bool transparent, ResultCallback? callback)
    {
        // Nothing runs yet at this point. UI receives the details and starts the operation, which
        // then calls Finish on the main thread after the given seconds.
        UI.RequestLongOperation(new LongOperationDetails(() => ThreadingHandler.Instance.ExecuteOnMainThread(Finish, seconds)), transparent);

        // The joined actions run in order, so UI hears of the end after the work is done. If work
        // throws, LongOperationFinished is not called.
        void Finish() => callback.Answer(act: work + UI.LongOperationFinished);
    }

    private void LoadDummyGame()
    {
        UI.OnGameLoadStarted(GameLoadOptions.FromDisk);
        UI.OnExperienceChanged(100, 0, 300);
        ShowPossessions();
        var game = SampleGame.Load(Persistence.Get(), OnDevice);
        // At least three figures are needed. If there are fewer or none, 10 coins, 10 cowries and
        // 5 skill points are used.
        long[] figures = game.Figures is [_, _, _, ..] ? game.Figures : [10, 10, 5];
        UI.RequestBubblePitch(0.3f);
        ShowFigures(coins: figures[0], cowries: figures[1], skillPoints: figures[2], LevelAfterLoad);
        game.ApplyStates();

        bool showIntro = Draw.Odds(0.1f);
        UI.OnGameLoadFinished(showIntro ? GameLoadFinishedOptions.ShowIntro : GameLoadFinishedOptions.ShowNormalGame);
        // The bonus window is left out when the intro is shown, which happens in about one load
        // out of ten.
        if (!showIntro)
            UI.RequestBonusWindow(Draw.Odds(0.5f));
        // Comes last, so a load that fails on the way leaves saving blocked.
        gameLoaded = true;
    }

    /// <summary>
    /// The states are applied after the figures and tanks have been shown and before UI is told
    /// that loading has finished, the same place they have in LoadDummyGame.
    /// </summary>
    private void ShowOtherGame(long coins, long cowries, long skillPoints, long level, SampleGame? game)
    {
        UI.OnGameLoadStarted(GameLoadOptions.FromBackup);
        UI.OnExperienceChanged(0, 0, 100);
        ShowFigures(coins, cowries, skillPoints, level);
        ShowPossessions();
        game?.ApplyStates();
        UI.OnGameLoadFinished(GameLoadFinishedOptions.ShowIntro);
    }

    private static void ShowFigures(long coins, long cowries, long skillPoints, long level)
    {
        UI.OnCoinsChanged(coins);
        UI.OnCowriesChanged(cowries);
        UI.OnSkillPointsChanged(skillPoints);
        UI.OnLevelChanged(level);
    }

    /// <summary>
    /// UI hears of the list of tanks before the first of them is shown. Reading TanksTest here
    /// draws the samples if nothing has done so before.
    /// </summary>
    private void ShowPossessions()
    {
        UI.OnTanksChanged();
        ReportUnclaimed();
        Show(TanksTest[0]);
    }
}

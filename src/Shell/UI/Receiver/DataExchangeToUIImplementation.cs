/*
 * Tracks the loading of a game, gathers and restores the interface's persistent state, and manages
 * the wait windows. A load runs from OnGameLoadStarted to OnGameLoadFinished; the options given at
 * the start are kept and handed to the services at the end. InitWhenGameLoaded is a separate
 * signal from the root, and failed saves are ignored until it comes. Bound values live in the data
 * binding of UIManagerMR3, so that root must exist before Bindings is used.
 */
using TessmarV2.MR3.DataBinding;
using TessmarV2.MR3.DataExchange.Details;
using TessmarV2.MR3.UI;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Persistence;
using TessmarV2.MR3.UI.Windows;
using TessmarV2.UI.Window;

namespace TessmarV2.MR3.DataExchange;

/// <summary>Turns what the logic and the services report into bound values, button states and windows.</summary>
public sealed partial class DataExchangeToUIImplementation : DataExchangeToUIBase
{
    private readonly Queue<WindowBase> openPleaseWaits = [];
    private GameLoadOptions gameLoadOption;
    /// <summary>
    /// True from the start, so the time before the first load also counts as loading.
    /// </summary>
    private bool isLoadingGame = true;
    /// <summary>
    /// Set after a failed load too, since the root calls InitWhenGameLoaded for both outcomes.
    /// </summary>
    private bool gameLoaded;

    public override HelpServicesBase Help { get; } = new HelpServices();

    private static DataBindingManagerMR3 Bindings => UIManagerMR3.Instance.DataBinding;

    public override bool IsLoadingGame() => isLoadingGame;

    public override void OnGameLoadStarted(GameLoadOptions gameLoadOption)
    {
        Breadcrumb("game load start");
        (isLoadingGame, this.gameLoadOption) = (true, gameLoadOption);
        GameExchange.ToServices.OnGameLoadStarted();
    }

    public override void OnGameLoadFinished(GameLoadFinishedOptions option)
    {
        Breadcrumb("game load end");
        isLoadingGame = false;
        Bindings.UpdateHudVisibility(
            option == GameLoadFinishedOptions.ShowIntro ? HudVisibilities.IntroVisible : HudVisibilities.AllVisible);
        GameExchange.ToServices.OnGameLoadFinished(gameLoadOption);
    }

    public override void InitWhenGameLoaded() => gameLoaded = true;

    /// <summary>
    /// Mirrors ApplyPersistenceData: a value added to one needs its line in the other, or it will
    /// not be restored.
    /// </summary>
    public override PersistentUIData GetPersistenceData()
    {
        var data = new PersistentUIData();
        foreach (ToggleTypes toggle in PersistentUIState.Toggles)
            data.State[toggle] = toggle.GetBoundValue();
        data.State.CollectGameClicked = Bindings.GetCollectGameClicked();
        data.State.PhotoCompetitionIdLastClicked = Bindings.GetPhotoCompetitionLastClicked();
        return data;
    }

    public override void ApplyPersistenceData(PersistentUIData data)
    {
        foreach (ToggleTypes toggle in PersistentUIState.Toggles)
            toggle.SetBoundValue(data.State[toggle]);
        Bindings.UpdateCollectGameClicked(data.State.CollectGameClicked);
        Bindings.UpdatePhotoCompetitionLastClicked(data.State.PhotoCompetitionIdLastClicked);
    }

    public override void Reset()
    {
        // Fresh data carries the defaults, so applying it resets the toggles and the clicked
        // marks.
        ApplyPersistenceData(new PersistentUIData());
        Bindings.Reset();
    }

    public override void RequestLongOperation(LongOperationDetails details, bool transparent) =>
        openPleaseWaits.Enqueue(PleaseWaitWindow.Open(details, transparent));

    /// <summary>
    /// A finish does not say which operation it ends, so the oldest window closes first: if A and
    /// then B have opened, the first finish closes A's window and the second B's. A finish with
    /// nothing queued does nothing.
    /// </summary>
    public override void LongOperationFinished() => Later.OrNow(() =>
    {
        if (openPleaseWaits.TryDequeue(out WindowBase? oldest))
            WindowManager.Instance.CloseTopMostNowOrLater(oldest);
    });

    public override void RequestRecomputeThumbnails()
    {
        WindowManager.Instance.CloseAllWindows();
        Bindings.UpdateHudVisibility(HudVisibilities.IntroVisible);
        GameExchange.ToLogic.RequestRecomputeThumbnails();
    }

    private static void Breadcrumb(string text) => GameExchange.ToServices.AnalyticsHandler.LogCrashLog(text);
}

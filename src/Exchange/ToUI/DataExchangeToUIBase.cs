using TessmarV2.MR3.DataExchange.Details;

namespace TessmarV2.MR3.DataExchange;

/// <summary>What the logic and the services tell the UI and may ask of it. Everything is called on the main thread.</summary>
public abstract partial class DataExchangeToUIBase
{
    /// <summary>Stands for "no time" wherever seconds are expected.</summary>
    public float SecondsNotApplicable => float.NaN;

    public bool IsSecondsNotApplicable(float seconds) => float.IsNaN(seconds);

    public abstract bool IsLoadingGame();
    public abstract void OnGameLoadStarted(GameLoadOptions gameLoadOption);
    public abstract void OnGameLoadFinished(GameLoadFinishedOptions option);

    /// <summary>Follows the first load, whether or not it succeeded.</summary>
    public abstract void InitWhenGameLoaded();

    public abstract void SaveToDeviceFailed(ResultErrorTypes errorType, string? errorDetails);

    public abstract PersistentUIData GetPersistenceData();
    public abstract void ApplyPersistenceData(PersistentUIData data);
    public abstract void Reset();

    /// <summary>Opens a please-wait window, which starts the work once it is shown.</summary>
    public abstract void RequestLongOperation(LongOperationDetails details, bool transparent);

    /// <summary>Closes the oldest please-wait window.</summary>
    public abstract void LongOperationFinished();

    public abstract void RequestRecomputeThumbnails();
}

using TessmarV2.Persistence;

namespace TessmarV2.MR3.DataExchange;

/// <summary>
/// What the UI and the services may ask of the game. Everything is called on the main thread. A request answers once through
/// its callback, or silently when it has none. A list is a view that the next call of the same query refills.
/// </summary>
public abstract partial class DataExchangeToLogicBase : Component
{
    /// <summary>True for logic that shows sample data instead of a game.</summary>
    public virtual bool IsDummy => false;

    public abstract int DaysPlayed { get; }

    public abstract void RequestLoadGame(ResultCallback? callback);
    public abstract void RequestStartNewGame(ResultCallback? callback);

    /// <summary>A failure is reported through <see cref="DataExchangeToUIBase.SaveToDeviceFailed"/>.</summary>
    public abstract void RequestSaveToDevice();

    public abstract void RequestDataForCloudSave(PersistencePurpose purpose, ResultCallback<CloudDataBase>? callback);
    public abstract void RequestDataFromCloudSave(byte[]? rawData, ResultCallback<CloudDataBase>? callback);

    /// <summary>Replaces the running game by a backup that <see cref="RequestDataFromCloudSave"/> has read.</summary>
    public abstract void RequestLoadGameFromCloudData(CloudDataBase? data, ResultCallback? callback);

    public abstract IntroProgress GetIntroProgress();
    public abstract void RequestIntroEnd(ResultCallback? callback);
    public abstract void RequestRecomputeThumbnails();

    public abstract void RequestFreeMemory();
    public abstract void RequestSendDataToWallpaper();
    public abstract LocalNotification[]? GetLocalNotificationsToBeScheduled();

    /// <summary>One line about the clocks, for a support mail.</summary>
    public abstract string GetSupportData();
}

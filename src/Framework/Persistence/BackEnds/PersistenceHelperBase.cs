using TessmarV2.Analytics;
using TessmarV2.Persistence.OwnType;

namespace TessmarV2.Persistence;

/// <summary>The worker behind a back end. It turns records into values and back, and every failure into a report and a result.</summary>
internal abstract class PersistenceHelperBase
{
    public const string ErrorEvent = "error_core_persistence";
    private const string SaveErrorEvent = "error_core_persistence_save";
    private const string LoadErrorEvent = "error_core_persistence_load";

    public PersistenceSettings? Settings { get; set; }

    public PersistenceResult SaveOwnType(string fileId, string tagId, OwnTypeData value, PersistencePurpose purpose)
    {
        try
        {
            IReadOnlyList<object?> values = OwnTypeCarrier.WriteToMemory(value, purpose);
            Store(fileId, tagId, value.GetType(), values);
            return PersistenceResult.Success;
        }
        catch (Exception error)
        {
            return Fail(SaveErrorEvent, fileId, tagId, error);
        }
    }

    public PersistenceResult LoadOwnType<T>(string fileId, string tagId, out T? result) where T : OwnTypeData, new()
    {
        try
        {
            result = OwnTypeCarrier.ReadFromMemory<T>(Fetch(fileId, tagId, typeof(T)) ?? throw new NoDataFoundException());
            return PersistenceResult.Success;
        }
        catch (Exception error)
        {
            result = null;
            return Fail(LoadErrorEvent, fileId, tagId, error);
        }
    }

    public abstract bool Exists(string fileId, string? tagId);

    public abstract void Delete(string fileId, string? tagId);

    public abstract bool Rename(string fileIdOld, string fileIdNew);

    public abstract bool DeleteAll();

    public void LogError(string message, Exception? error)
    {
        Log.Warning(message, error);
        IAnalyticsEventData text = AnalyticsEventData.FromMessage(message);
        Settings?.AnalyticsHandler?.LogEvent(ErrorEvent, error is null ? [text] : [text, AnalyticsEventData.FromException(error)]);
    }

    protected abstract string GetPath(string fileId, string tagId);

    protected abstract void Store(string fileId, string tagId, Type recordType, IReadOnlyList<object?> values);

    /// <summary>None when nothing is stored there.</summary>
    protected abstract IReadOnlyList<object?>? Fetch(string fileId, string tagId, Type recordType);

    private PersistenceResult Fail(string eventName, string fileId, string tagId, Exception error)
    {
        if (error is not NoDataFoundException)
            Log.Warning($"{eventName}: {GetPath(fileId, tagId)}", error);
        Settings?.AnalyticsHandler?.LogEvent(
            eventName, [new AnalyticsEventData<string>("path", $"{fileId}/{tagId}"), AnalyticsEventData.FromException(error)]);
        return new PersistenceResult(GetPath(fileId, tagId), error);
    }
}

/*
 * Tracks one restore and hands it to the caller's callback, with Data filled through Succeed when
 * a backup arrived.
 */
namespace TessmarV2.Social.CloudSave;

/// <inheritdoc cref="ILoadFromCloud"/>
public sealed class LoadFromCloudOperation(Action<ILoadFromCloud>? onResult)
    : CloudOperation<LoadFromCloudResults>(LoadFromCloudResults.NotStarted, LoadFromCloudResults.Cancelled, LoadFromCloudResults.Error),
        ILoadFromCloud
{
    /// <summary>
    /// Starts as an empty object, not null, because Report writes to its Metadata even when nothing
    /// was loaded.
    /// </summary>
    public IDataFromCloud Data { get; private set; } = new DataFromCloud(CloudMetadataFeatures.None);

    public static ILoadFromCloud Unsupported(Action<ILoadFromCloud>? onResult)
    {
        var operation = new LoadFromCloudOperation(onResult);
        operation.Finish(LoadFromCloudResults.NotSupported);
        return operation;
    }

    public override bool IsSuccess() => Result == LoadFromCloudResults.Success;

    public bool IsEmpty() => Result == LoadFromCloudResults.NoDataFound;

    public void Succeed(IDataFromCloud data)
    {
        // Data is set before Finish because the callback reads it, and an operation that has
        // already ended keeps what it has.
        if (!IsFinished)
            Data = data;
        Finish(LoadFromCloudResults.Success);
    }

    protected override void Report(object details)
    {
        Data.Metadata.InternalObject = details;
        onResult?.Invoke(this);
    }
}

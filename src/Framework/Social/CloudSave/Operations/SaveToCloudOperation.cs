/*
 * Tracks one backup together with the data to be written, and hands itself to the caller's
 * callback at the end.
 */
namespace TessmarV2.Social.CloudSave;

/// <inheritdoc cref="ISaveToCloud"/>
public sealed class SaveToCloudOperation(Action<ISaveToCloud>? onResult, IDataToCloud gameData)
    : CloudOperation<SaveToCloudResults>(SaveToCloudResults.NotStarted, SaveToCloudResults.Cancelled, SaveToCloudResults.Error),
        ISaveToCloud
{
    /// <summary>An empty game must never replace a backup.</summary>
    internal const string NothingToSave = "There is no game data to save";

    public IDataToCloud Data { get; } = new DataToCloud(gameData);

    public static ISaveToCloud Unsupported(Action<ISaveToCloud>? onResult)
    {
        // There is no game data on this path, but Report needs a Data object whose Metadata it can
        // write to.
        var operation = new SaveToCloudOperation(onResult, new DataToCloud(CloudMetadataFeatures.None));
        operation.Finish(SaveToCloudResults.NotSupported);
        return operation;
    }

    public override bool IsSuccess() => Result == SaveToCloudResults.Success;

    protected override void Report(object details)
    {
        // Set before the callback runs, so that onResult can already read the details.
        Data.Metadata.InternalObject = details;
        onResult?.Invoke(this);
    }
}

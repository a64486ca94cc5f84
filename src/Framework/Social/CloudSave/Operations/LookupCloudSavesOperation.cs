/*
 * Tracks one search for a backup and turns the yes or no of the search into one of two success
 * results.
 */
using static TessmarV2.Social.CloudSave.LookupCloudSavesResults;

namespace TessmarV2.Social.CloudSave;

/// <inheritdoc cref="ILookupCloudSaves"/>
public sealed class LookupCloudSavesOperation(Action<ILookupCloudSaves>? onResult)
    : CloudOperation<LookupCloudSavesResults>(NotStarted, Cancelled, Error), ILookupCloudSaves
{
    public static ILookupCloudSaves Unsupported(Action<ILookupCloudSaves>? onResult)
    {
        var operation = new LookupCloudSavesOperation(onResult);
        operation.Finish(NotSupported);
        return operation;
    }

    /// <summary>
    /// Finding no backup still counts as success, so a caller must read Result to learn whether one
    /// exists.
    /// </summary>
    public override bool IsSuccess() => Result is SuccessSavesExist or SuccessSavesNotExist;

    public void Finish(bool found) => Finish(found ? SuccessSavesExist : SuccessSavesNotExist);

    protected override void Report(object details) => onResult?.Invoke(this);
}

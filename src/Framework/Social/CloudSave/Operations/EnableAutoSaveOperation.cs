/*
 * Carries the outcome of switching automatic backups on to the caller's callback;
 * EnableAutoSaveResults has no NotStarted, so NotSupported goes to the base constructor in the
 * place where LoadFromCloudOperation passes NotStarted.
 */
using static TessmarV2.Social.CloudSave.EnableAutoSaveResults;

namespace TessmarV2.Social.CloudSave;

/// <inheritdoc cref="IEnableAutoSaveToCloud"/>
public sealed class EnableAutoSaveOperation(Action<IEnableAutoSaveToCloud>? onResult)
    : CloudOperation<EnableAutoSaveResults>(NotSupported, Cancelled, Error), IEnableAutoSaveToCloud
{
    public static IEnableAutoSaveToCloud Unsupported(Action<IEnableAutoSaveToCloud>? onResult)
    {
        var operation = new EnableAutoSaveOperation(onResult);
        operation.Finish(NotSupported);
        return operation;
    }

    public override bool IsSuccess() => Result == Success;

    protected override void Report(object details) => onResult?.Invoke(this);
}

/*
 * Carries the outcome of switching automatic backups off to the caller's callback; since
 * DisableAutoSaveResults has neither NotStarted nor Error, NotSupported and NotAvailable go to the
 * base constructor where LoadFromCloudOperation passes those two.
 */
using static TessmarV2.Social.CloudSave.DisableAutoSaveResults;

namespace TessmarV2.Social.CloudSave;

/// <inheritdoc cref="IDisableAutoSaveToCloud"/>
public sealed class DisableAutoSaveOperation(Action<IDisableAutoSaveToCloud>? onResult)
    : CloudOperation<DisableAutoSaveResults>(NotSupported, Cancelled, NotAvailable), IDisableAutoSaveToCloud
{
    public static IDisableAutoSaveToCloud Unsupported(Action<IDisableAutoSaveToCloud>? onResult)
    {
        var operation = new DisableAutoSaveOperation(onResult);
        operation.Finish(NotSupported);
        return operation;
    }

    public override bool IsSuccess() => Result == Success;

    protected override void Report(object details) => onResult?.Invoke(this);
}

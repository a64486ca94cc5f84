using Tessmar.MRE.Threading;

namespace Tessmar.MRE.Infrastructure;

/// <summary>A delayed value that drops every report once it is cancelled. Its code runs on, and waiting callbacks are not told.</summary>
public class CancellableDelayedValueWithCode<T>(ExecutionModes getExecutionMode, bool cancellable)
    : DelayedValueWithCode<T>(getExecutionMode)
{
    private bool cancelled;

    public bool IsCancelled => Volatile.Read(ref cancelled);

    protected bool Cancellable { get; } = cancellable;

    public void Cancel()
    {
        if (Cancellable && !Interlocked.Exchange(ref cancelled, true))
        {
            CancelAdditionalCode();
        }
    }

    public override void ReportResultInCode(T result)
    {
        if (!IsCancelled)
        {
            ReportResultAdditionalCode();
            base.ReportResultInCode(result);
        }
    }

    /// <summary>Runs once, when the value becomes cancelled.</summary>
    protected virtual void CancelAdditionalCode()
    {
    }

    /// <summary>Runs before every report that is not dropped.</summary>
    protected virtual void ReportResultAdditionalCode()
    {
    }
}

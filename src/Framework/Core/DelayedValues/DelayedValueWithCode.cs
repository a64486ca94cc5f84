using Tessmar.MRE.Threading;

namespace Tessmar.MRE.Infrastructure;

/// <summary>A delayed value produced by a piece of code, which runs once and must report its failures as values too.</summary>
public class DelayedValueWithCode<T>(ExecutionModes getExecutionMode) : DelayedValue<T>(getExecutionMode)
{
    private static readonly Action<T> Trigger = _ => { };

    protected Action? Code { get; private set; }

    /// <summary>Stores the code and starts it without waiting for a request.</summary>
    public virtual void SetCodeAndExecute(Action? code)
    {
        SetCodeWithoutExecute(code);
        if (Code is not null)
        {
            GetOnce(ExecutionModes.MainThreadNow, Trigger);
        }
    }

    public virtual void SetCodeWithoutExecute(Action? code) => Code = code;

    /// <summary>Every report is an arrival.</summary>
    public virtual void ReportResultInCode(T result) => OnGotInternal(result);

    protected virtual void BeforeCodeCode()
    {
    }

    protected override void GetInternal()
    {
        BeforeCodeCode();
        var code = Code ?? throw new InvalidOperationException("A delayed value was requested before its code was set.");
        code();
    }
}

using Tessmar.MRE.Threading;

namespace Tessmar.MRE.Infrastructure;

/// <summary>A delayed value that is there from the start.</summary>
public sealed class KnownDelayedValue<T> : DelayedValue<T>
{
    public KnownDelayedValue(T val)
        : base(ExecutionModes.MainThreadNow) => OnGotInternal(val);

    protected override void GetInternal()
    {
    }
}

using Tessmar.MRE.Infrastructure;
using Tessmar.MRE.Threading;

namespace Tessmar.MRE.Persistence;

/// <summary>Strings the steps of a non-blocking save or load together, each on the thread it needs.</summary>
internal static class Delayed
{
    public static DelayedValueWithCode<T> Start<T>(ExecutionModes mode, Func<T> step)
    {
        var value = new DelayedValueWithCode<T>(mode);
        value.SetCodeAndExecute(() => value.ReportResultInCode(step()));
        return value;
    }

    public static DelayedValueWithCode<TNext> Then<T, TNext>(this DelayedValue<T> previous, ExecutionModes mode, Func<T, TNext> step)
    {
        var value = new DelayedValueWithCode<TNext>(ExecutionModes.MainThreadNow);
        value.SetCodeAndExecute(() => previous.GetOnce(mode, result => value.ReportResultInCode(step(result))));
        return value;
    }
}

using Tessmar.MRE.Infrastructure;
using Tessmar.MRE.Threading;

namespace Tessmar.MRE.Persistence;

/// <summary>An object that can be turned into a block of bytes and back. Loading needs a constructor without arguments.</summary>
public abstract class PersistableBase
{
    /// <summary>Whether it may be saved and loaded off the main thread.</summary>
    public abstract bool SupportsAsyncExecution { get; }

    public static ExecutionModes GetExecutionModeStatic<T>(bool nowIfPossible) where T : PersistableBase, new() =>
        Blank<T>.Instance.GetExecutionMode(nowIfPossible);

    public abstract Result SaveNoThrow(PersistableSaveHelper helper, PersistenceSystem targetSystem);

    public abstract Result LoadNoThrow(PersistableLoadHelper helper, PersistenceSystem sourceSystem, object? parameter);

    public void SaveOrThrow(PersistableSaveHelper helper, PersistenceSystem targetSystem) => SaveNoThrow(helper, targetSystem).ThrowOnFailure();

    public void LoadOrThrow(PersistableLoadHelper helper, PersistenceSystem sourceSystem, object? parameter) =>
        LoadNoThrow(helper, sourceSystem, parameter).ThrowOnFailure();

    public ExecutionModes GetExecutionMode(bool nowIfPossible) => (SupportsAsyncExecution, nowIfPossible) switch
    {
        (true, true) => ExecutionModes.AsynchronousNow,
        (true, false) => ExecutionModes.AsynchronousLater,
        (false, true) => ExecutionModes.MainThreadNow,
        (false, false) => ExecutionModes.MainThreadLater,
    };

    private static class Blank<T> where T : new()
    {
        public static readonly T Instance = new();
    }
}

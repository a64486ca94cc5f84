namespace TessmarV2.Threading;

/// <summary>A handle of dispatched work that yields a value. Work that failed yields the default value.</summary>
public interface ITask<out T> : ITask
{
    /// <summary>The value, or the default while the work has not ended. Only work with a delay is waited for.</summary>
    T? Result { get; }

    T? WaitWithResult();
}

namespace TessmarV2.Threading;

/// <summary>The handle of one piece of work, wherever and whenever that runs.</summary>
internal sealed class DispatchedTask<T>(bool isDelayed = false) : ITask<T>
{
    private readonly TaskCompletionSource<T?> completion = new();

    public bool Finished => completion.Task.IsCompleted;

    public T? Result => Finished || isDelayed ? WaitWithResult() : default;

    public void Wait() => completion.Task.Wait();

    public T? WaitWithResult() => completion.Task.Result;

    /// <summary>Runs the work. It ends this task even when it throws.</summary>
    public void Run(Func<T> work)
    {
        T? result = default;
        try
        {
            result = work();
        }
        finally
        {
            completion.SetResult(result);
        }
    }
}

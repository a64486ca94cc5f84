/*
 * Routes actions to the main thread or to workers. Execute picks the path by mode; main-thread
 * work goes into one of two queues, depending on whether it has a delay, and UpdateInternal runs
 * both. The instance must be created on the main thread, because it takes the constructing
 * thread's id as the main one.
 */
using Tessmar.MRE.Infrastructure;
using TessmarV2.Threading;

namespace Tessmar.MRE.Threading;

/// <summary>The dispatcher of delayed values and file storages. Work that throws is logged and never reaches the caller.</summary>
public sealed class ThreadingManager : SingletonWithUpdate<ThreadingManager>
{
    private readonly ActionQueue queue = new();
    private readonly DelayedActionQueue delayedQueue = new();
    private readonly int mainThreadId = Environment.CurrentManagedThreadId;

    // Delays count from here and not from the clock, which only the main thread may read.
    private volatile float timeOnUpdate;

    public int ThreadId => Environment.CurrentManagedThreadId;

    public bool IsOnMainThread => ThreadId == mainThreadId;

    public void Execute(ExecutionModes executionMode, Action action)
    {
        switch (executionMode)
        {
            case ExecutionModes.MainThreadNow:
                ExecuteOnMainThreadNow(action);
                break;
            case ExecutionModes.MainThreadLater:
                ExecuteOnMainThreadLater(action);
                break;
            case ExecutionModes.AsynchronousLater:
                ExecuteAsync(action);
                break;
            case ExecutionModes.AsynchronousNow:
                ExecuteAsyncNow(action);
                break;
        }
    }

    public void ExecuteOnMainThreadNow(Action action)
    {
        if (IsOnMainThread)
        {
            Log.Guard(action);
        }
        else
        {
            ExecuteOnMainThreadLater(action);
        }
    }

    public void ExecuteOnMainThreadLater(Action? action, float inSeconds = 0)
    {
        if (action is null)
        {
            return;
        }

        if (inSeconds == 0)
        {
            queue.Add(action);
        }
        else
        {
            // With the last update at 10.0, a delay of 0.5 is due at 10.5 and runs in the first
            // update that reaches that time.
            delayedQueue.Add(action, timeOnUpdate + inSeconds);
        }
    }

    public void ExecuteAsync(Action action) => Task.Run(() => Log.Guard(action));

    /// <summary>
    /// If the action throws, the post action is never queued, because both share one guard.
    /// </summary>
    public void ExecuteAsync(Action action, Action postActionOnMainThread) => ExecuteAsync(() =>
    {
        action();
        ExecuteOnMainThreadLater(postActionOnMainThread);
    });

    /// <summary>
    /// Called on a worker, this returns only after the action has ended.
    /// </summary>
    public void ExecuteAsyncNow(Action action)
    {
        if (IsOnMainThread)
        {
            ExecuteAsync(action);
        }
        else
        {
            Log.Guard(action);
        }
    }

    /// <summary>
    /// Without this, delays added before the first update would count from zero.
    /// </summary>
    protected override void AwakeInternal() => timeOnUpdate = Time.Elapsed;

    protected override void UpdateInternal()
    {
        // Refreshed first, so that delays requested by the actions run below count from this
        // update.
        timeOnUpdate = Time.Elapsed;
        queue.RunBatch();
        delayedQueue.RunDue(timeOnUpdate);
    }
}

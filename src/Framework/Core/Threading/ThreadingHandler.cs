using System.Collections;
using TessmarV2.Singleton;

namespace TessmarV2.Threading;

/// <summary>The dispatcher of the game, its views and its UI. Once it exists, any thread may use it.</summary>
public sealed class ThreadingHandler : Singleton<ThreadingHandler>, IThreadingHandler
{
    private readonly ActionQueue mainThreadQueue = new();

    // No thread has the id 0.
    private volatile int mainThreadId;

    private int workersRunning;

    public bool IsOnMainThread => Environment.CurrentManagedThreadId == mainThreadId;

    /// <summary>Whether work handed to a worker is still running. What it hands back reaches the main thread in a later frame.</summary>
    public bool IsWorking => Volatile.Read(ref workersRunning) > 0;

    public ITask ExecuteOnMainThread(Action action, float inSeconds) => ExecuteOnMainThread(AsFunction(action), inSeconds);

    public ITask<T> ExecuteOnMainThread<T>(Func<T> function, float inSeconds)
    {
        var task = new DispatchedTask<T>(isDelayed: true);

        // Only the main thread may start a routine, so the delay begins once it has taken over.
        ExecuteOnMainThread(() => { StartRoutine(QueueAfter(inSeconds, () => task.Run(function))); }, nowIfPossible: true);
        return task;
    }

    public ITask ExecuteOnMainThread(Action action, bool nowIfPossible) => ExecuteOnMainThread(AsFunction(action), nowIfPossible);

    public ITask<T> ExecuteOnMainThread<T>(Func<T> function, bool nowIfPossible)
    {
        var task = new DispatchedTask<T>();
        if (nowIfPossible && IsOnMainThread)
        {
            task.Run(function);
        }
        else
        {
            mainThreadQueue.Add(() => task.Run(function));
        }

        return task;
    }

    public ITask ExecuteAsync(Action action) => ExecuteAsync(AsFunction(action));

    public void ExecuteAsync(Action action, Action postAction, bool runPostActionOnMainThread) =>
        ExecuteAsync(AsFunction(action), _ => postAction(), runPostActionOnMainThread);

    public ITask<T> ExecuteAsync<T>(Func<T> function)
    {
        var task = new DispatchedTask<T>();
        Interlocked.Increment(ref workersRunning);
        Task.Run(() =>
        {
            try
            {
                Log.Guard(() => task.Run(function));
            }
            finally
            {
                Interlocked.Decrement(ref workersRunning);
            }
        });
        return task;
    }

    public void ExecuteAsync<T>(Func<T> function, Action<T> postAction, bool runPostActionOnMainThread) => ExecuteAsync(() =>
    {
        var result = function();
        if (runPostActionOnMainThread)
        {
            mainThreadQueue.Add(() => postAction(result));
        }
        else
        {
            postAction(result);
        }
    });

    protected override void Start() => mainThreadId = Environment.CurrentManagedThreadId;

    protected override void Update() => mainThreadQueue.RunBatch();

    private static Func<bool> AsFunction(Action action) => () =>
    {
        action();
        return true;
    };

    private IEnumerator QueueAfter(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        mainThreadQueue.Add(action);
    }
}

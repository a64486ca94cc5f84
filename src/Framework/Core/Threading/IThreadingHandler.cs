namespace TessmarV2.Threading;

/// <summary>Brings work to the main thread and takes it off it. Queued work that throws is logged and ends alone.</summary>
public interface IThreadingHandler
{
    /// <summary>False on every thread until the handler's first frame.</summary>
    bool IsOnMainThread { get; }

    /// <summary>Runs the action after so many seconds of game time; never inside this call.</summary>
    ITask ExecuteOnMainThread(Action action, float inSeconds);

    ITask<T> ExecuteOnMainThread<T>(Func<T> function, float inSeconds);

    /// <summary>Runs the action inside this call if that is allowed and this is the main thread; otherwise at the next dispatch.</summary>
    ITask ExecuteOnMainThread(Action action, bool nowIfPossible);

    ITask<T> ExecuteOnMainThread<T>(Func<T> function, bool nowIfPossible);

    /// <summary>Runs the action on a worker.</summary>
    ITask ExecuteAsync(Action action);

    /// <summary>Runs the action on a worker and, unless it throws, the post action after it.</summary>
    void ExecuteAsync(Action action, Action postAction, bool runPostActionOnMainThread);

    ITask<T> ExecuteAsync<T>(Func<T> function);

    void ExecuteAsync<T>(Func<T> function, Action<T> postAction, bool runPostActionOnMainThread);
}

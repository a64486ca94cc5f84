using System.Collections;

namespace TessmarV2.Threading;

/// <summary>Slow file work on a worker, answered on the main thread in a later frame. Quitting waits for it to end.</summary>
public static class BackgroundWork
{
    private static readonly TimeSpan LongestWaitOnQuit = TimeSpan.FromSeconds(5);

    private static readonly WorldLocal<HashSet<Task>> Unfinished = new(() =>
    {
        HashSet<Task> tasks = [];
        World.Current.OnTearDown(() => Task.WaitAny([Task.WhenAll(tasks)], LongestWaitOnQuit));
        return tasks;
    });

    /// <summary>Whether a task that quitting would wait for is still running. Its end reaches the main thread in a later frame.</summary>
    public static bool IsWorking => Unfinished.Value.Any(task => !task.IsCompleted);

    public static void Run<T>(Func<T> work, Action<T> onDone, Action<Exception> onFailed)
    {
        var task = Task.Run(work);
        FinishBeforeQuit(task);
        ThreadingHandler.Instance.StartRoutine(Await(task, onDone, onFailed));
    }

    public static void FinishBeforeQuit(Task task)
    {
        Unfinished.Value.RemoveWhere(other => other.IsCompleted);
        Unfinished.Value.Add(task);
    }

    /// <summary>A routine that calls one of the two actions once the task has ended, but never in its first step.</summary>
    public static IEnumerator Await<T>(Task<T> task, Action<T> onDone, Action<Exception> onFailed)
    {
        do
        {
            yield return null;
        }
        while (!task.IsCompleted);

        if (task.IsCompletedSuccessfully)
            onDone(task.Result);
        else
            onFailed(task.Exception?.InnerException ?? new OperationCanceledException());
    }
}

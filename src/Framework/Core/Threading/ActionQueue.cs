namespace TessmarV2.Threading;

/// <summary>Work that any thread adds and the main thread runs a batch at a time.</summary>
internal sealed class ActionQueue
{
    private readonly Lock gate = new();
    private List<Action> waiting = [];
    private List<Action> running = [];
    private volatile bool hasWork;

    public void Add(Action action)
    {
        lock (gate)
        {
            waiting.Add(action);
            hasWork = true;
        }
    }

    /// <summary>Runs what was added so far, in order. What those actions add waits for the next batch.</summary>
    public void RunBatch()
    {
        if (!hasWork)
        {
            return;
        }

        lock (gate)
        {
            (waiting, running) = (running, waiting);
            hasWork = false;
        }

        foreach (var action in running)
        {
            Log.Guard(action);
        }

        running.Clear();
    }
}

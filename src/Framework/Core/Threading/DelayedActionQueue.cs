/*
 * Keeps actions in a heap sorted by due time. RunDue moves those that are due into a list under
 * the lock and runs them after releasing it, so other threads can add work meanwhile. An action
 * added by a running one waits for the next RunDue.
 */
namespace Tessmar.MRE.Threading;

/// <summary>Work that is due at a game time. Any thread adds it; the main thread runs it, earliest first.</summary>
internal sealed class DelayedActionQueue
{
    private readonly Lock gate = new();
    private readonly PriorityQueue<Action, (float DueTime, long Arrival)> waiting = new();
    private readonly List<Action> running = [];
    private long arrivals;
    private volatile float nextDueTime = float.MaxValue;

    public void Add(Action action, float dueTime)
    {
        lock (gate)
        {
            // The arrival number breaks ties: two actions due at 5.0 run in the order they were
            // added.
            waiting.Enqueue(action, (dueTime, arrivals++));
            nextDueTime = Math.Min(nextDueTime, dueTime);
        }
    }

    public void RunDue(float now)
    {
        // Avoids the lock while nothing is due; an empty queue has float.MaxValue here.
        if (now < nextDueTime)
        {
            return;
        }

        lock (gate)
        {
            while (waiting.TryPeek(out _, out var priority) && priority.DueTime <= now)
            {
                running.Add(waiting.Dequeue());
            }

            nextDueTime = waiting.TryPeek(out _, out var next) ? next.DueTime : float.MaxValue;
        }

        foreach (var action in running)
        {
            Log.Guard(action);
        }

        running.Clear();
    }
}

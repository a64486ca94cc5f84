using TessmarV2.Network;

namespace TessmarV2.MR3.UI;

/// <summary>
/// A question that the server is spared for half an hour after it has answered it, and that is never asked twice at once.
/// </summary>
/// <param name="query">Reports whether it got an answer that is worth keeping.</param>
public sealed class ThrottledQuery(Action<Action<bool>> query)
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1800);

    private DateTime lastAnswer;
    private bool isRunning;
    private bool runAgain;
    private bool answerIsStale;

    // The embedded server needs no sparing, and a friend at the next desk should not have to wait.
    private bool IsDue => NetworkHandler.Instance.Settings.Connection.IsInProcess || Time.UtcNow - lastAnswer >= Interval;

    /// <param name="force">True when something has changed that the last answer, or the one under way, does not cover.</param>
    public void Run(bool force)
    {
        if (isRunning)
        {
            runAgain |= force;
        }
        else if (force || IsDue)
        {
            (isRunning, runAgain) = (true, false);
            query(OnDone);
        }
    }

    /// <summary>The last answer no longer holds: the next call asks again, however soon it comes. Nothing is asked now.</summary>
    public void Invalidate()
    {
        lastAnswer = default;
        answerIsStale = isRunning;
    }

    private void OnDone(bool answered)
    {
        isRunning = false;
        lastAnswer = answered && !answerIsStale ? Time.UtcNow : default;
        answerIsStale = false;
        if (runAgain)
            Run(force: true);
    }
}

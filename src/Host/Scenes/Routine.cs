/*
 * Runs a component's iterator in slices, keeping nested iterators on a stack so that the innermost
 * one advances first. On each pass Resume checks the owner, asks IsDue about the last yielded
 * value and lets RunToNextPause go on. Once IsDone is set, the routine never advances again.
 */
using System.Collections;

namespace Tessmar.Host.Scenes;

/// <summary>Steps that a component spreads over frames.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> calls = new();
    private object? awaited;
    private int earliestFrame;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        calls.Push(steps);
    }

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    public void Stop() => IsDone = true;

    internal void Resume(bool endOfFrame)
    {
        if (Owner.IsDestroyed)
            Stop();

        try
        {
            if (!IsDone && IsDue(endOfFrame))
                RunToNextPause();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Stop();
        }
    }

    private bool IsDue(bool endOfFrame)
    {
        // This wait ignores earliestFrame, so it can end in the very frame that yielded it.
        if (awaited == Wait.EndOfFrame)
            return endOfFrame;

        return !endOfFrame && Time.FrameCount >= earliestFrame && awaited switch
        {
            Wait wait => wait.IsOver,
            Routine routine => routine.IsDone,
            SceneLoad load => load.IsDone,
            _ => true,
        };
    }

    private void RunToNextPause()
    {
        while (!IsDone && calls.TryPeek(out IEnumerator? steps))
        {
            if (!steps.MoveNext())
            {
                // The outer steps go on in this same pass, so a finished inner iterator costs no
                // frame.
                calls.Pop();
            }
            else if (steps.Current is IEnumerator inner)
            {
                calls.Push(inner);
            }
            else
            {
                awaited = steps.Current;
                // A null yielded in frame 10 gives 11, so another ordinary pass in frame 10 does
                // nothing.
                earliestFrame = Time.FrameCount + 1;
                return;
            }
        }

        Stop();
    }
}

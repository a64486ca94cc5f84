/*
 * Tracks touches frame by frame: BeginFrame drops those that are over and resets the rest, then
 * the Try methods apply events. True means the event was applied or had nothing to change. False
 * means a phase already set in this frame stands in the way, so the event can be offered again
 * after the next BeginFrame.
 */
using System.Runtime.InteropServices;

namespace Tessmar.Host.Input;

/// <summary>The touches of this frame. Each has one phase a frame; a change that would overwrite it is refused.</summary>
internal sealed class TouchSet
{
    private readonly List<Touch> touches = [];

    public ReadOnlySpan<Touch> All => CollectionsMarshal.AsSpan(touches);

    public void BeginFrame(float seconds)
    {
        // Must come before the loop, which would turn an ended touch back into a stationary one.
        touches.RemoveAll(static touch => touch.IsOver);
        foreach (ref Touch touch in CollectionsMarshal.AsSpan(touches))
            touch = touch with { Phase = TouchPhase.Stationary, DeltaPosition = default, DeltaTime = seconds, Age = touch.Age + seconds };
    }

    public bool TryBegin(int id, Vector2 position)
    {
        int index = IndexOf(id);
        // A touch that is over keeps its id until the next BeginFrame, so a new press with that id
        // is refused until then.
        if (index >= 0)
            return !touches[index].IsOver;

        touches.Add(new Touch { Id = id, Phase = TouchPhase.Began, Position = position, StartPosition = position });
        return true;
    }

    public bool TryMove(int id, Vector2 position)
    {
        int index = IndexOf(id);
        if (index < 0 || touches[index].Position == position)
            return true;

        Touch touch = touches[index];
        if (touch.Phase is not (TouchPhase.Stationary or TouchPhase.Moved))
            return false;

        // Moves within one frame add up: going from 10 to 14 to 19 gives 4, then 4 + 19 - 14 = 9.
        Vector2 delta = touch.DeltaPosition + position - touch.Position;
        touches[index] = touch with { Phase = TouchPhase.Moved, Position = position, DeltaPosition = delta };
        return true;
    }

    public bool TryEnd(int id, TouchPhase phase)
    {
        int index = IndexOf(id);
        if (index < 0 || touches[index].IsOver)
            return true;
        // A touch that began or moved in this frame must keep that phase until the next one, or
        // readers would miss it.
        if (touches[index].Phase != TouchPhase.Stationary)
            return false;

        touches[index] = touches[index] with { Phase = phase };
        return true;
    }

    public bool TryCancelAll()
    {
        bool all = true;
        // The &= does not short-circuit, so one refusal does not stop the later touches from being
        // canceled.
        for (int i = 0; i < touches.Count; i++)
            all &= TryEnd(touches[i].Id, TouchPhase.Canceled);
        return all;
    }

    private int IndexOf(int id)
    {
        for (int i = 0; i < touches.Count; i++)
        {
            if (touches[i].Id == id)
                return i;
        }

        return -1;
    }
}

using System.Runtime.InteropServices;

namespace Tessmar.Host.Input.Gestures;

/// <summary>Watches the touches for one kind of gesture. It hears of all that begin, and then only of those it tracks.</summary>
public abstract class GestureRecognizer
{
    private readonly List<Touch> tracked = [];
    private readonly List<Touch> batch = [];

    public event Action<GestureRecognizer>? Recognized;

    /// <summary>A continuous gesture came to its end.</summary>
    public event Action<GestureRecognizer>? Completed;

    /// <summary>The middle of the tracked touches, in pixels.</summary>
    public Vector2 Position { get; protected set; }

    public GestureState State
    {
        get;
        protected set
        {
            field = value;
            if (value is GestureState.Recognized or GestureState.RecognizedAndStillRecognizing)
                Log.Guard(Recognized, this);
            if (value is GestureState.Recognized or GestureState.FailedOrEnded)
                Reset();
        }
    }

    protected ReadOnlySpan<Touch> Tracked => CollectionsMarshal.AsSpan(tracked);

    /// <summary>Abandons the gesture without a word.</summary>
    public virtual void Reset()
    {
        tracked.Clear();
        State = GestureState.Possible;
    }

    internal void Process(ReadOnlySpan<Touch> touches)
    {
        FollowTracked(touches);
        if (Select(touches, TouchPhase.Began))
            TouchesBegan(CollectionsMarshal.AsSpan(batch));
        if (Select(Tracked, TouchPhase.Moved))
            TouchesMoved(CollectionsMarshal.AsSpan(batch));
        if (Select(Tracked, TouchPhase.Ended))
            TouchesEnded(CollectionsMarshal.AsSpan(batch));
        tracked.RemoveAll(static touch => touch.IsOver);
        Update();
    }

    protected abstract void TouchesBegan(ReadOnlySpan<Touch> touches);

    protected virtual void TouchesMoved(ReadOnlySpan<Touch> touches)
    {
    }

    /// <summary>Tracked touches were lifted or canceled. Unless overridden this ends the gesture.</summary>
    protected virtual void TouchesEnded(ReadOnlySpan<Touch> touches) => End();

    /// <summary>Runs once a frame, after the touches were handed over.</summary>
    protected virtual void Update()
    {
    }

    protected void Track(Touch touch)
    {
        tracked.Add(touch);
        UpdatePosition();
    }

    /// <summary>Starts to follow a touch that is alone on the screen; any other touch ends the gesture.</summary>
    protected void TrackLoneTouch(ReadOnlySpan<Touch> touches)
    {
        if (Touches.Count > 1)
        {
            End();
            return;
        }

        Track(touches[0]);
        State = GestureState.Began;
    }

    /// <summary>Completes the gesture if it was under way, and waits for the next.</summary>
    protected void End()
    {
        if (State == GestureState.RecognizedAndStillRecognizing)
            RaiseCompleted();
        State = GestureState.FailedOrEnded;
    }

    protected void RaiseCompleted() => Log.Guard(Completed, this);

    protected static float CentimetresFromStart(Touch touch) =>
        Vector2.Distance(touch.Position, touch.StartPosition) / Touches.PixelsPerCentimetre;

    private void FollowTracked(ReadOnlySpan<Touch> touches)
    {
        foreach (ref Touch mine in CollectionsMarshal.AsSpan(tracked))
        {
            foreach (Touch touch in touches)
            {
                if (touch.Id == mine.Id)
                    mine = touch;
            }
        }

        UpdatePosition();
    }

    private void UpdatePosition()
    {
        if (tracked.Count == 0)
            return;

        Vector2 sum = Vector2.Zero;
        foreach (Touch touch in tracked)
            sum += touch.Position;
        Position = sum / tracked.Count;
    }

    private bool Select(ReadOnlySpan<Touch> touches, TouchPhase phase)
    {
        batch.Clear();
        foreach (Touch touch in touches)
        {
            if ((touch.IsOver ? TouchPhase.Ended : touch.Phase) == phase)
                batch.Add(touch);
        }

        return batch.Count > 0;
    }
}

namespace Tessmar.Host.Input.Gestures;

/// <summary>A gesture that is read from the line between two fingers.</summary>
public abstract class TwoFingerRecognizer : GestureRecognizer
{
    private Vector2 reportedSpan;

    private Vector2 Span => Tracked[1].Position - Tracked[0].Position;

    /// <summary>Measures the change of the line between the fingers, and says whether it is worth reporting.</summary>
    protected abstract bool Measure(Vector2 before, Vector2 now);

    protected override void TouchesBegan(ReadOnlySpan<Touch> touches)
    {
        if (Tracked.Length == 2)
            return;

        // A finger that stayed down since the last gesture counts too.
        Reset();
        foreach (Touch touch in Touches.All)
        {
            if (!touch.IsOver && Tracked.Length < 2)
                Track(touch);
        }

        if (Tracked.Length == 2)
            (reportedSpan, State) = (Span, GestureState.Began);
    }

    protected override void TouchesMoved(ReadOnlySpan<Touch> touches)
    {
        if (Tracked.Length < 2 || !Measure(reportedSpan, Span))
            return;

        reportedSpan = Span;
        State = GestureState.RecognizedAndStillRecognizing;
    }
}

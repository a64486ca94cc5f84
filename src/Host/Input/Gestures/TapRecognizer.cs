namespace Tessmar.Host.Input.Gestures;

/// <summary>One touch that is lifted about where it came down.</summary>
public sealed class TapRecognizer : GestureRecognizer
{
    private const float MaximumCentimetres = 0.5f;

    /// <summary>Only fingers are timed: a slow click is still a click.</summary>
    private const float MaximumFingerSeconds = 0.5f;

    protected override void TouchesBegan(ReadOnlySpan<Touch> touches) => TrackLoneTouch(touches);

    protected override void TouchesMoved(ReadOnlySpan<Touch> touches)
    {
        if (CentimetresFromStart(touches[0]) >= MaximumCentimetres)
            End();
    }

    protected override void TouchesEnded(ReadOnlySpan<Touch> touches)
    {
        Touch touch = touches[0];
        bool isTap = touch.Phase == TouchPhase.Ended && (touch.IsMouse || touch.Age <= MaximumFingerSeconds);
        State = isTap ? GestureState.Recognized : GestureState.FailedOrEnded;
    }
}

namespace Tessmar.Host.Input.Gestures;

/// <summary>One touch that rests for a while: recognised once when the time is up, completed when it ends.</summary>
public sealed class LongPressRecognizer : GestureRecognizer
{
    private const float MinimumSeconds = 0.5f;
    private const float MaximumCentimetres = 1f;

    protected override void TouchesBegan(ReadOnlySpan<Touch> touches) => TrackLoneTouch(touches);

    protected override void TouchesMoved(ReadOnlySpan<Touch> touches)
    {
        if (CentimetresFromStart(touches[0]) > MaximumCentimetres)
            End();
    }

    protected override void Update()
    {
        if (State == GestureState.Began && Tracked[0].Age >= MinimumSeconds)
            State = GestureState.RecognizedAndStillRecognizing;
    }
}

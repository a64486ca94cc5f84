namespace Tessmar.Host.Input.Gestures;

/// <summary>One touch that is dragged: recognised at every move once it has gone far enough from its start.</summary>
public sealed class PanRecognizer(float minimumCentimetres = 0.5f) : GestureRecognizer
{
    /// <summary>Pixels moved in this frame.</summary>
    public Vector2 DeltaTranslation { get; private set; }

    protected override void TouchesBegan(ReadOnlySpan<Touch> touches)
    {
        DeltaTranslation = Vector2.Zero;
        TrackLoneTouch(touches);
    }

    protected override void TouchesMoved(ReadOnlySpan<Touch> touches)
    {
        if (State == GestureState.Began && CentimetresFromStart(touches[0]) < minimumCentimetres)
            return;

        DeltaTranslation = touches[0].DeltaPosition;
        State = GestureState.RecognizedAndStillRecognizing;
    }

    protected override void TouchesEnded(ReadOnlySpan<Touch> touches)
    {
        DeltaTranslation = Vector2.Zero;
        End();
    }
}

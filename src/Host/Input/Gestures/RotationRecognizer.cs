namespace Tessmar.Host.Input.Gestures;

/// <summary>Two fingers that turn about each other.</summary>
public sealed class RotationRecognizer : TwoFingerRecognizer
{
    private const float MinimumDegrees = 5f;

    /// <summary>Degrees turned anticlockwise since the last report.</summary>
    public float DeltaRotation { get; private set; }

    protected override bool Measure(Vector2 before, Vector2 now)
    {
        DeltaRotation = float.RadiansToDegrees(MathF.Atan2(before.X * now.Y - before.Y * now.X, Vector2.Dot(before, now)));
        return State != GestureState.Began || MathF.Abs(DeltaRotation) >= MinimumDegrees;
    }

    protected override void TouchesEnded(ReadOnlySpan<Touch> touches)
    {
        DeltaRotation = 0;
        End();
    }
}

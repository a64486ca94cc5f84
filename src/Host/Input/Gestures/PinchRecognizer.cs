namespace Tessmar.Host.Input.Gestures;

/// <summary>Two fingers that part or close, or a turn of the mouse wheel that no widget took.</summary>
public sealed class PinchRecognizer : TwoFingerRecognizer
{
    public const float ScalePerNotch = 0.15f;

    /// <summary>A notch is handed out over several frames, this share of the rest in each, so that zooming glides.</summary>
    private const float WheelSharePerFrame = 0.25f;
    private const float SmallestWheelStep = 0.002f;

    private float wheelScaleLeft;

    /// <summary>By which share the fingers' distance grew since the last report; negative when they close.</summary>
    public float DeltaScale { get; private set; }

    public override void Reset()
    {
        base.Reset();
        wheelScaleLeft = 0;
    }

    protected override bool Measure(Vector2 before, Vector2 now)
    {
        DeltaScale = before == Vector2.Zero ? 0 : now.Length() / before.Length() - 1;
        return true;
    }

    protected override void Update()
    {
        if (State != GestureState.Possible)
            return;

        float scale = wheelScaleLeft + Mouse.Wheel.Y * ScalePerNotch;
        if (scale == 0)
            return;

        float step = MathF.Abs(scale) < SmallestWheelStep ? scale : scale * WheelSharePerFrame;
        (DeltaScale, Position) = (step, Mouse.Position);
        State = GestureState.Recognized;
        wheelScaleLeft = scale - step;
    }
}

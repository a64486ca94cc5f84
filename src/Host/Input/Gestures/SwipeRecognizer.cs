/*
 * Judges a touch only when it lifts. The base class tracks a lone finger, and TouchesEnded then
 * either ends the gesture or fills in the result properties and reports them.
 */
namespace Tessmar.Host.Input.Gestures;

/// <summary>One touch that covers some distance quickly and is lifted.</summary>
public sealed class SwipeRecognizer : GestureRecognizer
{
    private const float MinimumCentimetres = 2f;
    private const float MaximumSeconds = 0.5f;

    /// <summary>The sine of 22.5 degrees, which gives the eight directions equal shares of the circle.</summary>
    private const float AxisShare = 0.383f;

    public Vector2 StartPoint { get; private set; }

    public Vector2 EndPoint { get; private set; }

    /// <summary>Centimetres a second.</summary>
    public float Velocity { get; private set; }

    public SwipeDirection Direction { get; private set; }

    protected override void TouchesBegan(ReadOnlySpan<Touch> touches) => TrackLoneTouch(touches);

    protected override void TouchesEnded(ReadOnlySpan<Touch> touches)
    {
        Touch touch = touches[0];
        float centimetres = CentimetresFromStart(touch);
        // An age of zero is refused too, because the velocity is divided by it.
        if (touch.Phase == TouchPhase.Canceled || touch.Age is <= 0 or > MaximumSeconds || centimetres < MinimumCentimetres)
        {
            End();
            return;
        }

        (StartPoint, EndPoint, Velocity) = (touch.StartPosition, touch.Position, centimetres / touch.Age);
        Vector2 way = (EndPoint - StartPoint).Normalized;
        Direction = Along(way.X, SwipeDirection.Left, SwipeDirection.Right) | Along(way.Y, SwipeDirection.Down, SwipeDirection.Up);
        // Must come last: the assignment calls the listeners at once, so the properties have to
        // describe this swipe by then.
        State = GestureState.Recognized;
    }

    /// <summary>
    /// Takes one axis of a unit vector. At 30 degrees the shares are 0.87 and 0.5, giving Right and
    /// Up; at 10 degrees 0.17 is too little, leaving Right.
    /// </summary>
    private static SwipeDirection Along(float share, SwipeDirection negative, SwipeDirection positive) =>
        share > AxisShare ? positive : share < -AxisShare ? negative : SwipeDirection.None;
}

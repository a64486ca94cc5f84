namespace TessmarV2.Input;

/// <summary>Where a swipe went. A diagonal one is <see cref="Unknown"/>.</summary>
public enum SwipeDirections
{
    Left,
    Right,
    Up,
    Down,
    Unknown,
}

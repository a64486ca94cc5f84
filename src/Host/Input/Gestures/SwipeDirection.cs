namespace Tessmar.Host.Input.Gestures;

/// <summary>The way a swipe went; a diagonal has two flags.</summary>
[Flags]
public enum SwipeDirection
{
    None = 0,
    Left = 1,
    Right = 2,
    Up = 4,
    Down = 8,
}

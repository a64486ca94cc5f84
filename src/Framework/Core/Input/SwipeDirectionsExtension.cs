/*
 * Maps the host recogniser's direction to the game's own enum with a single switch, whose last arm
 * turns a diagonal or any other value into Unknown.
 */
using Tessmar.Host.Input.Gestures;

namespace TessmarV2.Input;

/// <summary>Reduces the recogniser's directions to the four straight ones.</summary>
public static class SwipeDirectionsExtension
{
    public static SwipeDirections ToSwipeDirections(this SwipeDirection direction) => direction switch
    {
        SwipeDirection.Left => SwipeDirections.Left,
        SwipeDirection.Right => SwipeDirections.Right,
        SwipeDirection.Up => SwipeDirections.Up,
        SwipeDirection.Down => SwipeDirections.Down,
        _ => SwipeDirections.Unknown,
    };
}

/*
 * Pairs a direction with what the frame added to it, and derives its axis and sign.
 */
using Tessmar.Host.Widgets;

namespace TessmarV2.UI.Joystick;

/// <summary>One frame of a move.</summary>
public readonly record struct JoystickMoveInfo(MoveDirection Direction, JoystickMoveModes MoveMode)
{
    public bool IsHorizontal => Direction is MoveDirection.Left or MoveDirection.Right;

    public bool IsVertical => Direction is MoveDirection.Up or MoveDirection.Down;

    /// <summary>
    /// Up or Right gives 1, Down or Left -1, so a step of 5 becomes +5 or -5; None gives 0.
    /// </summary>
    public float DirectionSign => Direction switch
    {
        MoveDirection.Up or MoveDirection.Right => 1,
        MoveDirection.Down or MoveDirection.Left => -1,
        _ => 0,
    };

    public override string ToString() => $"[JoystickMoveInfo]: {Direction}, {MoveMode}";
}

namespace Tessmar.Host.Widgets;

/// <summary>A push of the arrow keys or of a gamepad.</summary>
public enum MoveDirection
{
    Left,
    Up,
    Right,
    Down,
    None,
}

namespace Tessmar.Host.Input;

/// <summary>The buttons of a gamepad; the four face buttons are named by where they sit.</summary>
public enum GamepadButton
{
    South, East, West, North,
    Back, Start, LeftShoulder, RightShoulder,
    Up, Down, Left, Right,
}

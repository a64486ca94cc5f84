namespace Tessmar.Host.Input;

/// <summary>All connected gamepads, read as if they were one.</summary>
public static class Gamepads
{
    public static IReadOnlyList<string> Names => InputState.Current.GamepadNames;

    /// <summary>The left stick, -1..1 with y up, and zero while it rests.</summary>
    public static Vector2 Stick => InputState.Current.Stick;

    public static bool IsHeld(GamepadButton button) => InputState.Current.GamepadButtons.IsHeld(button);

    public static bool WasPressed(GamepadButton button) => InputState.Current.GamepadButtons.WasPressed(button);
}

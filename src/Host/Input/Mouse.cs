namespace Tessmar.Host.Input;

/// <summary>Where the mouse points and how its wheel turned. Its left button is one of the <see cref="Touches"/>.</summary>
public static class Mouse
{
    /// <summary>Pixels from the bottom left of the window.</summary>
    public static Vector2 Position => InputState.Current.MousePosition;

    public static bool IsInWindow => InputState.Current.MouseIsInWindow;

    /// <summary>The notches turned in this frame that nobody has taken: y away from the user, x to the right.</summary>
    public static Vector2 Wheel => InputState.Current.Wheel;

    /// <summary>Claims this frame's turn of the wheel, so that it does not also become a pinch.</summary>
    public static Vector2 TakeWheel()
    {
        Vector2 notches = Wheel;
        InputState.Current.Wheel = Vector2.Zero;
        return notches;
    }
}

using System.Runtime.InteropServices;

namespace Tessmar.Host.Input;

/// <summary>The keys in this frame. However short a press was, it is held for at least one frame.</summary>
public static class Keyboard
{
    public static KeyModifiers Modifiers => InputState.Current.Modifiers;

    /// <summary>This frame's key presses, repeats and typed text, in the order in which they came.</summary>
    public static ReadOnlySpan<KeyStroke> Strokes => CollectionsMarshal.AsSpan(InputState.Current.Strokes);

    public static bool IsHeld(Key key) => InputState.Current.Keys.IsHeld(key);

    public static bool WasPressed(Key key) => InputState.Current.Keys.WasPressed(key);

    public static bool WasReleased(Key key) => InputState.Current.Keys.WasReleased(key);

    /// <summary>Claims the current press: until it is pressed anew, the key reads as neither held nor pressed.</summary>
    public static void Take(Key key) => InputState.Current.Keys.Take(key);
}

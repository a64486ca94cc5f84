namespace Tessmar.Host.Input;

/// <summary>Something a device reported. Positions are pixels from the bottom left of the window.</summary>
public abstract record InputEvent
{
    private InputEvent()
    {
    }

    public sealed record PointerDown(int Id, Vector2 Position) : InputEvent;

    public sealed record PointerMove(int Id, Vector2 Position) : InputEvent;

    public sealed record PointerUp(int Id, bool Canceled = false) : InputEvent;

    public sealed record MouseLeft : InputEvent;

    public sealed record Wheel(Vector2 Notches) : InputEvent;

    /// <summary>A key went down or, if it is down already, repeats.</summary>
    public sealed record KeyDown(Key Key, KeyModifiers Modifiers = KeyModifiers.None) : InputEvent;

    public sealed record KeyUp(Key Key, KeyModifiers Modifiers = KeyModifiers.None) : InputEvent;

    public sealed record Text(string Value) : InputEvent;

    /// <summary>What an input method shows of a text that is not yet confirmed.</summary>
    public sealed record Composition(string Value) : InputEvent;

    public sealed record GamepadsChanged(IReadOnlyList<string> Names) : InputEvent;

    public sealed record GamepadButtonChanged(GamepadButton Button, bool IsDown) : InputEvent;

    public sealed record StickMoved(Vector2 Position) : InputEvent;

    /// <summary>The window lost focus: everything that is held lets go.</summary>
    public sealed record FocusLost : InputEvent;
}

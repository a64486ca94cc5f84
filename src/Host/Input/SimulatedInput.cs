namespace Tessmar.Host.Input;

/// <summary>A player's hands, for tests and tools: posts the events a window would, and steps the frames they take.</summary>
public sealed class SimulatedInput(Action stepFrame)
{
    public void MoveTo(Vector2 position) => Send(new InputEvent.PointerMove(Touch.MouseId, position));

    public void Down(Vector2 position) => Send(new InputEvent.PointerDown(Touch.MouseId, position));

    public void Up() => Send(new InputEvent.PointerUp(Touch.MouseId));

    public void Click(Vector2 position)
    {
        MoveTo(position);
        Down(position);
        Up();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        MoveTo(from);
        Down(from);
        for (int frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, frame / (float)frames));
        Up();
    }

    /// <summary>Turns the wheel; positive is away from the user, which scrolls up and zooms in.</summary>
    public void Scroll(float notches) => Send(new InputEvent.Wheel(new Vector2(0, notches)));

    public void Hold(Key key, KeyModifiers modifiers = KeyModifiers.None) => Send(new InputEvent.KeyDown(key, modifiers));

    public void Release(Key key) => Send(new InputEvent.KeyUp(key));

    public void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Hold(key, modifiers);
        Release(key);
    }

    public void Type(string text) => Send(new InputEvent.Text(text));

    /// <summary>Posts events that happen together, and steps one frame.</summary>
    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (InputEvent inputEvent in events)
            InputQueue.Post(inputEvent);
        stepFrame();
    }
}

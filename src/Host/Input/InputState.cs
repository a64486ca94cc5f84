/*
 * Events enter through Post and wait in a queue until CatchUp applies them, once per frame, called
 * by the input phase or by the first read of Current, whichever comes first. CatchUp clears what
 * belongs to a single frame, such as strokes, wheel and change marks, then applies events until
 * one is refused. Held buttons, modifiers, stick and mouse position carry over from frame to
 * frame.
 */
namespace Tessmar.Host.Input;

/// <summary>
/// Turns the queued events into the state that a frame sees. An event that would undo an earlier one of the same frame waits,
/// with all behind it, for the next frame: so a click or key press is never too short to be seen, and the order is kept.
/// </summary>
internal sealed class InputState
{
    private static readonly WorldLocal<InputState> Local = new(() => new InputState());

    private readonly Queue<InputEvent> queue = [];
    /// <summary>
    /// Starts at the current frame, so events posted in the frame that creates the state wait for
    /// the next one.
    /// </summary>
    private int frame = Time.FrameCount;

    private InputState() => World.Current.Subscribe(FramePhase.Input, CatchUp);

    /// <summary>The state of this frame, also for a reader whose turn in the input phase comes before ours.</summary>
    public static InputState Current
    {
        get
        {
            InputState state = Local.Value;
            state.CatchUp();
            return state;
        }
    }

    public TouchSet Touches { get; } = new();

    public ButtonSet<Key> Keys { get; } = new();

    public ButtonSet<GamepadButton> GamepadButtons { get; } = new();

    public List<KeyStroke> Strokes { get; } = [];

    public KeyModifiers Modifiers { get; private set; }

    public Vector2 MousePosition { get; private set; }

    public bool MouseIsInWindow { get; private set; }

    public Vector2 Wheel { get; set; }

    public Rect? TextArea { get; set; }

    public string Composition { get; set; } = "";

    public IReadOnlyList<string> GamepadNames { get; private set; } = [];

    public Vector2 Stick { get; private set; }

    public void Post(InputEvent inputEvent) => queue.Enqueue(inputEvent);

    private void CatchUp()
    {
        // Lets every reader call this freely; a second pass in one frame would wipe the strokes
        // and changes already gathered.
        if (frame == Time.FrameCount)
            return;

        frame = Time.FrameCount;
        Touches.BeginFrame(Time.UnscaledDeltaTime);
        Keys.BeginFrame();
        GamepadButtons.BeginFrame();
        Strokes.Clear();
        Wheel = Vector2.Zero;
        // An event leaves the queue only once applied. If a key goes down and up within one frame,
        // the up is refused, stays at the head and is applied in the next frame.
        while (queue.TryPeek(out InputEvent? next) && TryApply(next))
            queue.Dequeue();
    }

    private bool TryApply(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case InputEvent.PointerDown(var id, var position):
                // The mouse follows only if the touch was accepted, since a refused event comes
                // round again and must leave nothing behind.
                return Touches.TryBegin(id, position) && FollowMouse(id, position);
            case InputEvent.PointerMove(var id, var position):
                return Touches.TryMove(id, position) && FollowMouse(id, position);
            case InputEvent.PointerUp(var id, var canceled):
                return Touches.TryEnd(id, canceled ? TouchPhase.Canceled : TouchPhase.Ended);
            case InputEvent.KeyDown(var key, var modifiers):
                return TrySetKey(key, modifiers, isDown: true);
            case InputEvent.KeyUp(var key, var modifiers):
                return TrySetKey(key, modifiers, isDown: false);
            case InputEvent.GamepadButtonChanged(var button, var isDown):
                return GamepadButtons.TrySet(button, isDown);
            case InputEvent.FocusLost:
                // If the touches refuse, this runs again next frame, which does no harm: later
                // events are still waiting, so nothing new is held.
                ReleaseButtons();
                return Touches.TryCancelAll();
            case InputEvent.MouseLeft:
                MouseIsInWindow = false;
                break;
            case InputEvent.Wheel(var notches):
                Wheel += notches;
                break;
            case InputEvent.Text(var text) when TextArea is not null:
                Strokes.Add(new KeyStroke(Key.None, KeyModifiers.None, text));
                Composition = "";
                break;
            case InputEvent.Composition(var text) when TextArea is not null:
                Composition = text;
                break;
            case InputEvent.GamepadsChanged(var names):
                GamepadNames = names;
                break;
            case InputEvent.StickMoved(var position):
                Stick = position;
                break;
        }

        // Text that arrives without a text area matches no case and lands here: it is dropped
        // rather than left to block the queue.
        return true;
    }

    private bool FollowMouse(int id, Vector2 position)
    {
        if (id == Touch.MouseId)
            (MousePosition, MouseIsInWindow) = (position, true);
        return true;
    }

    private bool TrySetKey(Key key, KeyModifiers modifiers, bool isDown)
    {
        // A repeat of a held key passes TrySet without a change and so adds another stroke below.
        // Key.None skips the set but still updates the modifiers.
        if (key != Key.None && !Keys.TrySet(key, isDown))
            return false;

        Modifiers = modifiers;
        if (key != Key.None && isDown)
            Strokes.Add(new KeyStroke(key, modifiers));
        return true;
    }

    private void ReleaseButtons()
    {
        Keys.ReleaseAll();
        GamepadButtons.ReleaseAll();
        Modifiers = KeyModifiers.None;
        Stick = Vector2.Zero;
    }
}

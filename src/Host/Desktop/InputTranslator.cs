using SDL;
using Tessmar.Host.Input;
using static SDL.SDL_EventType;

namespace Tessmar.Host.Desktop;

/// <summary>Turns SDL's device events, in window units from the top left, into the engine's, in pixels from the bottom left.</summary>
internal sealed class InputTranslator
{
    /// <summary>Sooner than any hand can click again.</summary>
    private const ulong EchoNanoseconds = 40_000_000;

    private readonly GamepadTranslator gamepads = new();

    /// <summary>A finger's place in this list is its touch id; lifted fingers leave a gap for the next.</summary>
    private readonly List<(SDL_TouchID Screen, SDL_FingerID Finger)?> fingers = [];

    private (ulong Time, Vector2 Position)? lastPress;

    /// <summary>When the events were last read, and how long they had waited for it, on SDL's clock.</summary>
    private (ulong Time, ulong Waited) read;

    public Vector2 PixelSize { get; set; }

    public float PixelsPerUnit { get; set; } = 1;

    public InputEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => new InputEvent.PointerMove(Touch.MouseId, ToPixels(e.motion.x, e.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT => TranslatePress(e.button),
        SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT => new InputEvent.PointerUp(Touch.MouseId),
        SDL_EVENT_MOUSE_WHEEL => new InputEvent.Wheel(new Vector2(e.wheel.x, e.wheel.y)),
        SDL_EVENT_WINDOW_MOUSE_LEAVE => new InputEvent.MouseLeft(),
        SDL_EVENT_WINDOW_FOCUS_LOST => new InputEvent.FocusLost(),
        SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => TranslateFinger(e.tfinger),
        SDL_EVENT_KEY_DOWN => new InputEvent.KeyDown(KeyMap.ToKey(e.key.key), KeyMap.ToModifiers(e.key.mod)),
        SDL_EVENT_KEY_UP => new InputEvent.KeyUp(KeyMap.ToKey(e.key.key), KeyMap.ToModifiers(e.key.mod)),
        SDL_EVENT_TEXT_INPUT => new InputEvent.Text(e.text.GetText() ?? ""),
        SDL_EVENT_TEXT_EDITING => new InputEvent.Composition(e.edit.GetText() ?? ""),
        _ => gamepads.Translate(e),
    };

    /// <summary>To be called before each round of reading the events.</summary>
    public void BeginReading(ulong nanoseconds) => read = (nanoseconds, nanoseconds - read.Time);

    private Vector2 ToPixels(float x, float y) => new(x * PixelsPerUnit, PixelSize.Y - y * PixelsPerUnit);

    /// <summary>
    /// Under X11 window managers that intercept clicks and replay them, a very short click arrives twice. SDL stamps a press when
    /// it is read, though, not when it was made: the presses of a long frame are read together and seem to come at once, so only
    /// presses read in good time can be told apart from an echo.
    /// </summary>
    private InputEvent? TranslatePress(SDL_MouseButtonEvent e)
    {
        Vector2 position = ToPixels(e.x, e.y);
        if (lastPress is { } last && last.Position == position && e.timestamp - last.Time < EchoNanoseconds
            && !(last.Time >= read.Time && read.Waited > EchoNanoseconds))
            return null;

        lastPress = (e.timestamp, position);
        return new InputEvent.PointerDown(Touch.MouseId, position);
    }

    private InputEvent? TranslateFinger(SDL_TouchFingerEvent e)
    {
        Vector2 position = new Vector2(e.x, 1 - e.y) * PixelSize;
        if (e.type == SDL_EVENT_FINGER_DOWN)
        {
            if (!fingers.Contains(null))
                fingers.Add(null);
            int free = fingers.IndexOf(null);
            fingers[free] = (e.touchID, e.fingerID);
            return new InputEvent.PointerDown(free, position);
        }

        int id = fingers.IndexOf((e.touchID, e.fingerID));
        if (id < 0)
            return null;
        if (e.type == SDL_EVENT_FINGER_MOTION)
            return new InputEvent.PointerMove(id, position);

        fingers[id] = null;
        return new InputEvent.PointerUp(id, Canceled: e.type == SDL_EVENT_FINGER_CANCELED);
    }
}

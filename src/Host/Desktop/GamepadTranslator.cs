/*
 * Receives the events that InputTranslator does not handle itself and answers with an engine
 * event, or null where there is nothing to report. Plugging and unplugging keep a table of names
 * by joystick id, and each change reports the whole list anew. Stick motion arrives one axis at a
 * time, so the last position is kept and the new axis merged into it.
 */
using SDL;
using Tessmar.Host.Input;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tessmar.Host.Desktop;

/// <summary>Opens gamepads as they are plugged in and turns their events into the engine's.</summary>
internal sealed unsafe class GamepadTranslator
{
    private const float StickDeadZone = 0.2f;

    private readonly Dictionary<SDL_JoystickID, string> names = [];
    private Vector2 stick;

    public InputEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EVENT_GAMEPAD_ADDED => Open(e.gdevice.which),
        SDL_EVENT_GAMEPAD_REMOVED => Close(e.gdevice.which),
        SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP when KeyMap.ToButton(e.gbutton.Button) is { } button =>
            new InputEvent.GamepadButtonChanged(button, e.gbutton.down),
        SDL_EVENT_GAMEPAD_AXIS_MOTION when e.gaxis.Axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX =>
            MoveStick(stick with { X = e.gaxis.value / (float)short.MaxValue }),
        SDL_EVENT_GAMEPAD_AXIS_MOTION when e.gaxis.Axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY =>
            MoveStick(stick with { Y = -e.gaxis.value / (float)short.MaxValue }),
        _ => null,
    };

    private InputEvent? Open(SDL_JoystickID id)
    {
        SDL_Gamepad* gamepad = SDL_OpenGamepad(id);
        if (gamepad is null)
            return null;

        // A pad without a name still gets an entry, so that it counts in the list.
        names[id] = SDL_GetGamepadName(gamepad) ?? "";
        return new InputEvent.GamepadsChanged([.. names.Values]);
    }

    private InputEvent? Close(SDL_JoystickID id)
    {
        // An id that was not opened here changes nothing and is not reported.
        if (!names.Remove(id))
            return null;

        SDL_CloseGamepad(SDL_GetGamepadFromID(id));
        return new InputEvent.GamepadsChanged([.. names.Values]);
    }

    private InputEvent MoveStick(Vector2 position)
    {
        // The clamp is needed because -32768 / 32767 lies just beyond -1. The unfiltered position
        // is kept, so small movements on one axis still count when the other moves: (0.15, 0.15)
        // has length 0.21 and passes the dead zone.
        stick = Vector2.Clamp(position, -Vector2.One, Vector2.One);
        return new InputEvent.StickMoved(stick.Length() < StickDeadZone ? Vector2.Zero : stick);
    }
}

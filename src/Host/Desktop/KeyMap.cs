/*
 * Pure lookups that InputTranslator and GamepadTranslator use to turn SDL codes into the engine's
 * own. They differ in how they treat what they do not know: an unknown key becomes Key.None and is
 * still posted as a key event, while an unknown gamepad button becomes null and yields no event.
 */
using SDL;
using Tessmar.Host.Input;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_Keycode;

namespace Tessmar.Host.Desktop;

/// <summary>The engine's names for SDL's keys and buttons.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Letters are mapped by their distance from A, so SDLK_C gives Key.A + 2. This needs the
    /// letters in Key to stay consecutive and in alphabetical order.
    /// </summary>
    public static Key ToKey(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_TAB => Key.Tab,
        SDLK_SPACE => Key.Space,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_PAGEUP => Key.PageUp,
        SDLK_PAGEDOWN => Key.PageDown,
        SDLK_F11 => Key.F11,
        _ => Key.None,
    };

    public static KeyModifiers ToModifiers(SDL_Keymod held)
    {
        // On macOS the Command key takes the part of Control, and the Control key itself is not
        // reported as a modifier.
        SDL_Keymod control = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        // Each SDL mask covers the left and the right key, so the test is for any shared bit, not
        // for equality with the mask.
        return ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : 0)
            | ((held & control) != 0 ? KeyModifiers.Control : 0)
            | ((held & SDL_Keymod.SDL_KMOD_ALT) != 0 ? KeyModifiers.Alt : 0);
    }

    /// <summary>
    /// The null matters to GamepadTranslator, whose pattern matches only a button that was found; a
    /// default button in its place would turn unknown presses into real ones.
    /// </summary>
    public static GamepadButton? ToButton(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => GamepadButton.South,
        SDL_GAMEPAD_BUTTON_EAST => GamepadButton.East,
        SDL_GAMEPAD_BUTTON_WEST => GamepadButton.West,
        SDL_GAMEPAD_BUTTON_NORTH => GamepadButton.North,
        SDL_GAMEPAD_BUTTON_BACK => GamepadButton.Back,
        SDL_GAMEPAD_BUTTON_START => GamepadButton.Start,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => GamepadButton.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => GamepadButton.RightShoulder,
        SDL_GAMEPAD_BUTTON_DPAD_UP => GamepadButton.Up,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => GamepadButton.Down,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => GamepadButton.Left,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => GamepadButton.Right,
        _ => null,
    };
}

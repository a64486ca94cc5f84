using SDL;
using static SDL.SDL3;

namespace Tessmar.Host.Desktop;

/// <summary>Starts SDL's video and input for a window that a person will use.</summary>
internal static class VideoSystem
{
    public static void Start(string programName)
    {
        SDL_SetAppMetadata(programName, Device.Version, programName.ToLowerInvariant());
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        // Left to itself SDL may fall back to a driver that shows nothing. The environment can still ask for one.
        if (OperatingSystem.IsLinux() && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland"u8);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"{programName} needs a display to open its window on, and found none.");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Info($"Running without gamepads: {SDL_GetError()}");
    }
}

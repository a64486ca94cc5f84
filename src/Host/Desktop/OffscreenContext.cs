using SDL;
using static SDL.SDL3;

namespace Tessmar.Host.Desktop;

/// <summary>OpenGL with nothing to be seen, for tests and pictures. Use and dispose it on the thread that made it.</summary>
public sealed class OffscreenContext : IDisposable
{
    private readonly GlSurface surface;

    public OffscreenContext(int width = 16, int height = 16)
    {
        // Video stays up for the rest of the process: starting it is the slow part.
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) == 0)
            StartVideo();
        surface = new GlSurface("", width, height, 0);
    }

    public nint GetProcAddress(string name) => GlSurface.GetProcAddress(name);

    public void Dispose() => surface.Dispose();

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);

        // Linux can do without a display; elsewhere a window that is never shown serves.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen"u8);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"Graphics could not be started ({SDL_GetError()}).");
    }
}

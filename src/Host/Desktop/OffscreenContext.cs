using SDL;
using static SDL.SDL3;

namespace Tessmar.Host.Desktop;

/// <summary>OpenGL with nothing to be seen, for tests and pictures. It starts out current on the thread that made it.</summary>
public sealed class OffscreenContext : IDisposable
{
    private readonly GlSurface surface;

    public OffscreenContext()
    {
        // Video stays up for the rest of the process: starting it is the slow part.
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) == 0)
            StartVideo();
        surface = new GlSurface("", 1, 1, 0);
    }

    public nint GetProcAddress(string name) => GlSurface.GetProcAddress(name);

    /// <summary>Takes the context for this thread. The thread that had it must have released it.</summary>
    public void MakeCurrent() => surface.SetCurrent(true);

    public void Release() => surface.SetCurrent(false);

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

/*
 * Creates a hidden window and its OpenGL context together, or throws with neither left behind. SDL
 * makes a new context current on the calling thread, so GameWindow can build its graphics device
 * right afterwards and show the window last. To move rendering to another thread, SetCurrent has
 * to release the context on the old one before the new one takes it.
 */
using SDL;
using static SDL.SDL3;

namespace Tessmar.Host.Desktop;

/// <summary>A system window with an OpenGL 3.3 core context that is current on the thread that made it.</summary>
internal sealed unsafe class GlSurface : IDisposable
{
    private readonly SDL_GLContextState* context;

    public GlSurface(string title, int width, int height, SDL_WindowFlags flags)
    {
        // SDL reads these attributes when it creates the window and the context, so they must be
        // set before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);

        // The renderer draws into buffers of its own and only copies the finished picture here.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        Window = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = Window is null ? null : SDL_GL_CreateContext(Window);
        if (context is not null)
            return;

        // The reason is read before the clean-up, which could replace SDL's last error. The window
        // is destroyed here because a constructor that throws gives the caller nothing to dispose.
        string reason = SDL_GetError() ?? "";
        SDL_DestroyWindow(Window);
        throw new StartupException($"OpenGL 3.3 is needed, but the graphics driver does not offer it ({reason}).");
    }

    public SDL_Window* Window { get; }

    public static nint GetProcAddress(string name) => SDL_GL_GetProcAddress(name);

    public void SetCurrent(bool current)
    {
        if (!SDL_GL_MakeCurrent(Window, current ? context : null))
            throw new InvalidOperationException($"The OpenGL context could not change threads: {SDL_GetError()}");
    }

    public void Dispose()
    {
        // The context was made for this window, so it goes before it.
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Window);
    }
}

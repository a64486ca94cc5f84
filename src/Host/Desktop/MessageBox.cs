using SDL;
using static SDL.SDL3;

namespace Tessmar.Host.Desktop;

/// <summary>The system's own dialog, for what must be said when there is no window to say it in.</summary>
public static class MessageBox
{
    /// <summary>Waits until the user has closed it. With no display it returns at once.</summary>
    public static unsafe void ShowError(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
}

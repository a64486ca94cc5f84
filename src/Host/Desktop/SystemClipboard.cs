using Tessmar.Host.Input;
using static SDL.SDL3;

namespace Tessmar.Host.Desktop;

/// <summary>The clipboard that is shared with other programs.</summary>
internal sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}

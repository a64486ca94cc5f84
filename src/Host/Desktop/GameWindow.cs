using SDL;
using SkiaSharp;
using Svg.Skia;
using Tessmar.Host.Rendering;
using static SDL.SDL3;

namespace Tessmar.Host.Desktop;

/// <summary>The program's window and its graphics device. It outlives the world that is shown in it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDisplay = 0.8f;
    private const int IconPixels = 128;

    private readonly GlSurface surface;
    private Rect? textArea;
    private Task<SKBitmap>? icon;

    /// <param name="title">The program's name.</param>
    /// <param name="size">None for a size that suits the display.</param>
    /// <param name="iconSvg">
    /// A square SVG picture. A worker paints it while the window opens, and the window shows it from the first frame on that
    /// follows. The SVG reader is slow to start, so the interface's own pictures are then quicker too.
    /// </param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(string title, WindowSize? size, string iconSvg)
    {
        icon = Task.Run(() => PaintIcon(iconSvg));
        VideoSystem.Start(title);
        (int width, int height) = size ?? SizeForDisplay();
        surface = new GlSurface(title, width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        GraphicsDevice = CreateGraphicsDevice();
        SDL_SetWindowMinimumSize(Handle, WindowSize.Minimum.Width, WindowSize.Minimum.Height);
        SDL_SetWindowAspectRatio(Handle, WindowSize.NarrowestAspect, WindowSize.WidestAspect);

        // Adaptive sync where there is any: a late frame then tears once instead of halving the rate.
        if (!SDL_GL_SetSwapInterval(-1))
            SDL_GL_SetSwapInterval(1);
        SDL_ShowWindow(Handle);
    }

    internal GraphicsDevice GraphicsDevice { get; }

    internal WindowSize PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new WindowSize(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Pixels per unit of the coordinates that the system reports the mouse in.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>How much larger than on an ordinary display the user wants things drawn.</summary>
    internal float DisplayScale => SDL_GetWindowDisplayScale(Handle);

    internal bool IsMinimized => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    private SDL_Window* Handle => surface.Window;

    private static SKBitmap PaintIcon(string svgText)
    {
        using var svg = new SKSvg();
        SKPicture picture = svg.FromSvg(svgText) ?? throw new InvalidDataException("The icon is not an SVG picture.");
        var bitmap = new SKBitmap(IconPixels, IconPixels, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(IconPixels / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    private void ShowIconOncePainted()
    {
        if (icon is not { IsCompleted: true } painted)
            return;

        icon = null;
        using SKBitmap bitmap = painted.GetAwaiter().GetResult();
        SDL_Surface* pixels = SDL_CreateSurfaceFrom(
            IconPixels, IconPixels, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, pixels);
        SDL_DestroySurface(pixels);
    }

    public void Dispose()
    {
        GraphicsDevice.Dispose();
        surface.Dispose();
        SDL_Quit();
    }

    internal void Present()
    {
        GraphicsDevice.Present();
        SDL_GL_SwapWindow(Handle);
        ShowIconOncePainted();
    }

    internal void ToggleFullScreen() => SDL_SetWindowFullscreen(Handle, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <summary>Accepts text for a field at that place, or with none stops accepting it.</summary>
    internal void SetTextArea(Rect? area)
    {
        if (area == textArea)
            return;

        textArea = area;
        if (area is not { } field)
        {
            SDL_StopTextInput(Handle);
            return;
        }

        Vector4 units = new Vector4(field.X, PixelSize.Height - field.Y - field.Height, field.Width, field.Height) / PixelDensity;
        var place = new SDL_Rect { x = (int)units.X, y = (int)units.Y, w = (int)units.Z, h = (int)units.W };
        SDL_SetTextInputArea(Handle, &place, 0);
        SDL_StartTextInput(Handle);
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;

    /// <summary>The largest 16:9 window that leaves some of the desktop to be seen.</summary>
    private static WindowSize SizeForDisplay()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
            return WindowSize.Minimum;

        int unit = (int)(ShareOfDisplay * MathF.Min(usable.w / 16f, usable.h / 9f));
        return 9 * unit < WindowSize.Minimum.Height ? WindowSize.Minimum : new WindowSize(16 * unit, 9 * unit);
    }

    private static GraphicsDevice CreateGraphicsDevice()
    {
        try
        {
            return new GraphicsDevice(GlSurface.GetProcAddress);
        }
        catch (GraphicsException error)
        {
            throw new StartupException(error.Message);
        }
    }
}

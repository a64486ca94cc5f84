using System.Globalization;

namespace Tessmar.Host.Desktop;

/// <summary>The size of a window's inside.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static WindowSize Minimum { get; } = new(800, 480);

    public static WindowSize Maximum { get; } = new(8192, 8192);

    /// <summary>The narrowest shape that a window can take, its width over its height; the interface is laid out for landscape.</summary>
    public const float NarrowestAspect = 5 / 4f;

    /// <summary>The widest shape that a window can take, its width over its height.</summary>
    public const float WidestAspect = 4f;

    /// <summary>Reads a size such as "1280x720" that lies between the minimum and the maximum, in a shape that a window can take.</summary>
    public static bool TryParse(string text, out WindowSize size)
    {
        size = text.Split('x', 'X') is [var width, var height] ? new WindowSize(ParseLength(width), ParseLength(height)) : default;
        return size.Width >= Minimum.Width && size.Height >= Minimum.Height && size.Width <= Maximum.Width && size.Height <= Maximum.Height
            && size.Width >= NarrowestAspect * size.Height && size.Width <= WidestAspect * size.Height;
    }

    public override string ToString() => $"{Width}x{Height}";

    private static int ParseLength(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int length) ? length : 0;
}

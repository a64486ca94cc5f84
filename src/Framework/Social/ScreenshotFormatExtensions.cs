/*
 * Builds file names for screenshots from their format.
 */
namespace TessmarV2.Social;

/// <summary>The file names of screenshots.</summary>
public static class ScreenshotFormatExtensions
{
    public static string GetExtension(this ScreenshotFormat format) => format == ScreenshotFormat.Png ? "png" : "jpg";

    /// <summary>
    /// Png with "shot" gives "shot.png", and with the override "jpeg" it gives "shot.jpeg". The
    /// override must come without a dot.
    /// </summary>
    public static string AppendExtension(this ScreenshotFormat format, string fileName, string? extensionOverride = null) =>
        $"{fileName}.{(string.IsNullOrEmpty(extensionOverride) ? format.GetExtension() : extensionOverride)}";
}

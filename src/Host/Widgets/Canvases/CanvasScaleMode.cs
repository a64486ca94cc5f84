namespace Tessmar.Host.Widgets;

/// <summary>How a canvas follows a screen of another shape than its reference.</summary>
public enum CanvasScaleMode
{
    /// <summary>The canvas is never smaller than its reference in either direction, so whatever was laid out for it fits.</summary>
    Expand,

    /// <summary>The scale follows the width, the height or a mean of both.</summary>
    MatchWidthOrHeight,
}

namespace Tessmar.Host.Widgets;

/// <summary>The direction in which <see cref="Image.FillAmount"/> reveals a picture.</summary>
public enum ImageFill
{
    FromLeft,
    FromBottom,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
}

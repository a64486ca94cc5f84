namespace Tessmar.Host.Widgets;

/// <summary>The nine places in a rectangle, for aligning and pinning.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

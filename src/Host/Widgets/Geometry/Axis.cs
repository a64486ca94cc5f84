namespace Tessmar.Host.Widgets;

/// <summary>A direction on a canvas. The values index the parts of a <see cref="Vector2"/>.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

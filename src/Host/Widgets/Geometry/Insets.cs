namespace Tessmar.Host.Widgets;

/// <summary>Distances from the four edges of a rectangle, in canvas units. A single number stands for all four.</summary>
public readonly record struct Insets(float Left, float Right, float Top, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, horizontal, vertical, vertical)
    {
    }

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public static implicit operator Insets(float all) => new(all, all);

    public float Along(Axis axis) => axis == Axis.Horizontal ? Horizontal : Vertical;

    /// <summary>The inset where reading starts: at the left or at the top.</summary>
    public float Leading(Axis axis) => axis == Axis.Horizontal ? Left : Top;

    public Rect Shrink(Rect rect) => new(rect.XMin + Left, rect.YMin + Bottom, rect.Width - Horizontal, rect.Height - Vertical);
}

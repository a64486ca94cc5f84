/*
 * Stores a corner and a size and derives the far edges from them. Contains and Overlaps treat the
 * far edges as outside, so rectangles laid side by side share no point. Sizes are not checked, and
 * a zero or negative one counts as empty.
 */
namespace Tessmar.Host.Maths;

/// <summary>An upright rectangle, given by its corner of least x and y.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public readonly float XMin => X;

    public readonly float YMin => Y;

    public readonly float XMax => X + Width;

    public readonly float YMax => Y + Height;

    public readonly Vector2 Min => new(X, Y);

    public readonly Vector2 Max => new(XMax, YMax);

    public readonly Vector2 Size => new(Width, Height);

    public readonly Vector2 Center => Min + Size / 2;

    public readonly bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>
    /// Crossed corners are not swapped; they give a negative size.
    /// </summary>
    public static Rect MinMax(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>The far edges are outside.</summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < XMax && point.Y >= Y && point.Y < YMax;

    /// <summary>
    /// Touching edges do not overlap: 0 to 10 and 10 to 20 fail on 10 &lt; 10.
    /// </summary>
    public readonly bool Overlaps(Rect other) => other.XMax > X && other.X < XMax && other.YMax > Y && other.Y < YMax;

    /// <summary>The common part; empty when there is none.</summary>
    public readonly Rect Intersect(Rect other)
    {
        Vector2 min = Vector2.Max(Min, other.Min);
        // The outer Max stops the far corner falling below min: 0 to 10 with 15 to 20 gives width
        // 0 at 15, not -5.
        return MinMax(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>
    /// A negative margin shrinks, and may pass zero: width 10 with margin -6 gives -2, which is
    /// empty.
    /// </summary>
    public readonly Rect Inflate(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    public override readonly string ToString() => FormattableString.Invariant($"({X}, {Y}; {Width} x {Height})");
}

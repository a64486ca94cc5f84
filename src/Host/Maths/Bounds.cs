/*
 * Stores a box as centre and size and derives its corners on demand; operations that grow a box
 * work on the corners and return through MinMax. Faces belong to the box, so touching counts in
 * both Contains and Intersects.
 */
namespace Tessmar.Host.Maths;

/// <summary>A box along the axes.</summary>
public record struct Bounds(Vector3 Center, Vector3 Size)
{
    public readonly Vector3 Extents => Size / 2;

    public readonly Vector3 Min => Center - Extents;

    public readonly Vector3 Max => Center + Extents;

    public static Bounds MinMax(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    /// <summary>The least box around the points; an empty one at the origin for none.</summary>
    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;

        Vector3 min = points[0], max = points[0];
        foreach (Vector3 point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return MinMax(min, max);
    }

    /// <summary>
    /// A default box is not neutral here, because it counts as a point at the origin: adding (2, 2,
    /// 2) gives centre 1 and size 2 on each axis.
    /// </summary>
    public readonly Bounds Including(Vector3 point) => MinMax(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public readonly Bounds Including(Bounds other) => MinMax(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public readonly Vector3 ClosestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    public readonly bool Contains(Vector3 point) => ClosestPoint(point) == point;

    public readonly bool Intersects(Bounds other) => Vector3.LessThanOrEqualAll(Vector3.Abs(Center - other.Center), Extents + other.Extents);

    /// <summary>The least box around this one after it is transformed.</summary>
    public readonly Bounds Transformed(in Matrix4x4 matrix)
    {
        // Each matrix row is the image of one axis, and absolute values keep opposite signs from
        // cancelling. A quarter turn about z makes size (4, 2, 6) into (2, 4, 6). The translation
        // row affects only the centre.
        Vector4 size = Vector4.Abs(matrix.X) * Size.X + Vector4.Abs(matrix.Y) * Size.Y + Vector4.Abs(matrix.Z) * Size.Z;
        return new Bounds(Vector3.Transform(Center, matrix), size.AsVector3());
    }
}

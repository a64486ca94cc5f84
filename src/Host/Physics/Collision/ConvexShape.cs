/*
 * Describes every convex collider as one immutable value, built by the factory methods, so that
 * the geometry code needs no class per shape. ConvexGeometry reads the core and the corners
 * directly for its closed forms, while the Jitter2 searches see only SupportMap and GetCenter. Box
 * and Extent give the bounds used to discard distant pairs.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tessmar.Host.Physics;

/// <summary>A convex shape in world space: a core (point, segment, box or hull) padded by a radius.</summary>
internal readonly struct ConvexShape : ISupportMappable
{
    /// <summary>
    /// Holds the caller's array itself, so changing its elements changes the shape and leaves
    /// Center behind.
    /// </summary>
    private Vector3[]? HullPoints { get; init; }

    public Vector3 Center { get; private init; }

    /// <summary>
    /// Open to with expressions, which pad a shape for casts or strip it to its core.
    /// </summary>
    public float Radius { get; init; }

    /// <summary>From the centre to one end of a capsule's core; zero for every other shape.</summary>
    public Vector3 HalfSegment { get; private init; }

    public bool IsBox { get; private init; }

    public Quaternion Rotation { get; private init; }

    public Vector3 HalfSize { get; private init; }

    /// <summary>A ball or a capsule.</summary>
    public bool IsRound => !IsBox && HullPoints is null;

    /// <summary>
    /// A capsule whose segment has zero length counts as a ball, with one corner.
    /// </summary>
    public int CornerCount => HullPoints?.Length ?? (IsBox ? 8 : HalfSegment == Vector3.Zero ? 1 : 2);

    public static ConvexShape Sphere(Vector3 center, float radius) => new() { Center = center, Radius = radius };

    public static ConvexShape Capsule(Vector3 center, Vector3 halfSegment, float radius) =>
        new() { Center = center, HalfSegment = halfSegment, Radius = radius };

    public static ConvexShape Cuboid(Vector3 center, Quaternion rotation, Vector3 halfSize) =>
        new() { Center = center, Rotation = rotation, HalfSize = halfSize, IsBox = true };

    /// <summary>
    /// Needs at least one point, since the mean of none is NaN. HullCollider handles an empty array
    /// before it gets here.
    /// </summary>
    public static ConvexShape Hull(Vector3[] points)
    {
        var sum = Vector3.Zero;
        foreach (var point in points)
        {
            sum += point;
        }

        // The mean of the points lies within their hull, as the library's search needs of a
        // centre.
        return new ConvexShape { Center = sum / points.Length, HullPoints = points };
    }

    /// <summary>A corner of the core.</summary>
    public Vector3 Corner(int index)
    {
        if (HullPoints is not null)
        {
            return HullPoints[index];
        }

        // The bits of the index choose the sides: 5 is binary 101 and gives (1, -1, 1). A capsule
        // uses only the lowest bit, and a ball's zero segment leaves the centre.
        var sides = new Vector3(index & 1, index >> 1 & 1, index >> 2) * 2f - Vector3.One;
        return Center + (IsBox ? Rotation * (HalfSize * sides) : HalfSegment * sides.X);
    }

    public WorldBox Box()
    {
        if (HullPoints is not null)
        {
            return Extent(Vector3.Zero, Quaternion.Identity);
        }

        // Along each world axis a box reaches as far as the sum of its turned half axes there: a
        // unit half size turned 45 degrees about Z reaches 1.41 in X and Y.
        var reach = IsBox
            ? Vector3.Abs(Rotation * Vector3.UnitX) * HalfSize.X + Vector3.Abs(Rotation * Vector3.UnitY) * HalfSize.Y
                + Vector3.Abs(Rotation * Vector3.UnitZ) * HalfSize.Z
            : Vector3.Abs(HalfSegment) + new Vector3(Radius);
        return new WorldBox(Center - reach, Center + reach);
    }

    /// <summary>The box around the shape as seen from another frame.</summary>
    public WorldBox Extent(Vector3 origin, Quaternion toFrame)
    {
        var box = WorldBox.Empty;
        for (var i = 0; i < CornerCount; i++)
        {
            var corner = toFrame * (Corner(i) - origin);
            box = box.With(new WorldBox(corner, corner));
        }

        // The radius can be added last because a ball looks the same from any frame.
        return box.Grown(Radius);
    }

    /// <summary>
    /// Returns the point farthest along a direction, which is all the library needs to know of a
    /// shape. The direction need not have unit length, and for zero the padding is left out rather
    /// than divided by zero.
    /// </summary>
    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var length = towards.Length();
        result = FarthestCorner(towards) + (length > 0f ? towards * (Radius / length) : Vector3.Zero);
    }

    public void GetCenter(out JVector point) => point = Center;

    private Vector3 FarthestCorner(Vector3 direction)
    {
        if (IsBox)
        {
            // Seen in the box's frame, the farthest corner has the signs of the direction.
            return Center + Rotation * Vector3.CopySign(HalfSize, Quaternion.Conjugate(Rotation) * direction);
        }

        if (HullPoints is null)
        {
            return Vector3.Dot(HalfSegment, direction) < 0f ? Center - HalfSegment : Center + HalfSegment;
        }

        // Looks at each point, so a hull's cost per call grows with their number.
        var (farthest, reach) = (Center, float.MinValue);
        foreach (var point in HullPoints)
        {
            var along = Vector3.Dot(point, direction);
            if (along > reach)
            {
                (farthest, reach) = (point, along);
            }
        }

        return farthest;
    }
}

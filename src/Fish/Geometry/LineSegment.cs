namespace Finwork3;

/// <summary>A straight line between two points.</summary>
public sealed record LineSegment(Vector2 PointA, Vector2 PointB)
{
    public Vector2 Ab => PointB - PointA;

    public float Length => Ab.Length();

    public float LengthSquared => Ab.LengthSquared();

    public Vector2 MinPosition => Vector2.Min(PointA, PointB);

    public Vector2 MaxPosition => Vector2.Max(PointA, PointB);

    public Vector2 Range => Vector2.Abs(Ab);

    public Vector2 MinPointInX => PointA.X < PointB.X ? PointA : PointB;

    public Vector2 MaxPointInX => PointA.X < PointB.X ? PointB : PointA;

    public Vector2 MinPointInY => PointA.Y < PointB.Y ? PointA : PointB;

    public Vector2 MaxPointInY => PointA.Y < PointB.Y ? PointB : PointA;

    public static LineSegment GetMerged(LineSegment a, LineSegment b, float factor) =>
        new(Vector2.LerpClamped(a.PointA, b.PointA, factor), Vector2.LerpClamped(a.PointB, b.PointB, factor));

    public Vector2 GetPointAtPosition(float t) => PointA + Ab * t;

    /// <summary>The parameter is that of the foot of the perpendicular, also beyond the ends.</summary>
    public Vector2 GetClosestPoint(Vector2 point, out float t)
    {
        t = LengthSquared > 0 ? Vector2.Dot(point - PointA, Ab) / LengthSquared : 0;
        return Vector2.LerpClamped(PointA, PointB, t);
    }

    /// <summary>Counted from the end with the smaller x, whichever that is.</summary>
    public float? GetTOfIntersectionX(float x) =>
        Scalar.Approximately(x, MinPosition.X) ? 0
        : Scalar.Approximately(x, MaxPosition.X) ? 1
        : x > MinPosition.X && x < MaxPosition.X ? (x - MinPosition.X) / Range.X
        : null;

    public Vector2? GetIntersectionX(float x) => GetTOfIntersectionX(x) is { } t ? Vector2.Lerp(MinPointInX, MaxPointInX, t) : null;

    /// <summary>Here the ends do not count.</summary>
    public Vector2? GetIntersectionY(float y) =>
        y > MinPosition.Y && y < MaxPosition.Y ? Vector2.Lerp(MinPointInY, MaxPointInY, (y - MinPosition.Y) / Range.Y) : null;

    /// <summary>Touching ends count from one side only, so a line through the joint of two segments crosses once.</summary>
    public Vector2? GetIntersection(Vector2 pointC, Vector2 pointD)
    {
        Vector2 other = pointD - pointC, gap = pointC - PointA;
        float area = Cross(other, Ab), here = Cross(other, gap), there = Cross(Ab, gap);
        return Within(here) && Within(there) ? pointC + other * (there / area) : null;

        bool Within(float part) => area > 0 ? part >= 0 && part <= area : part > area && part < 0;
    }

    public bool IsPointOnLine(Vector2 point)
    {
        int along = Range.X >= Range.Y ? 0 : 1;
        return point.IsClose(PointA) || point.IsClose(PointB)
            || (Cross(point - PointA, Ab).IsClose(0) && point[along] >= MinPosition[along] && point[along] <= MaxPosition[along]);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}

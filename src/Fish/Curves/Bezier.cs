namespace Finwork3;

/// <summary>A planar curve: every outline of a fish is one.</summary>
public sealed partial class Bezier(IEnumerable<Vector2> points) : BezierChain<Bezier, Vector2>(points)
{
    public Bezier Copy(Vector2 offset, Vector2 scale) => new(Points.Select(point => offset + scale * point));

    /// <summary>In the order of the segments; a crossing at a joint is there twice.</summary>
    public Vector2[] GetIntersectionWithLine(Vector2 lineStart, Vector2 lineEnd)
    {
        using var hits = ScratchList<Vector2>.Rent();
        for (int index = 0; index < BezierSegments.Count; index++)
            BezierSegments[index].AddCrossings(lineStart, lineEnd, hits.Items);
        return [.. hits.Items];
    }

    public Vector2[] GetIntersectionWithLine(LineSegment line) => GetIntersectionWithLine(line.PointA, line.PointB);

    /// <summary>Of the polygon of all points, with y up.</summary>
    public bool IsClockwise() => Points.Zip([.. Points.Skip(1), .. Points.Take(1)], (from, to) => (to.X - from.X) * (from.Y + to.Y)).Sum() > 0;

    protected override Bezier Create(IEnumerable<Vector2> newPoints) => new(newPoints);

    protected override Vector3 Lift(Vector2 point) => new(point, 0);

    protected override Vector2 Lower(Vector3 point) => point.XY;
}

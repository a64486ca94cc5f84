/*
 * Turns four control points into polynomial coefficients once, then answers queries for points,
 * slopes, extremes and crossings from them. The constructor finds the extreme points per axis and
 * derives the padded box, which the crossing queries use to turn away misses before they call
 * CubicRoots. Roots may lie slightly outside 0..1, and evaluation clamps those to the end points.
 * Nothing changes after construction.
 */
namespace Finwork3;

/// <summary>One cubic piece of a curve, with what its many queries need worked out once. A planar one has z = 0.</summary>
public sealed class BezierSegment
{
    private const float BoxPadding = 0.001f;
    private const float CoefficientFloor = 0.005f;
    private const int Axes = 3;

    // The point is c3 t³ + c2 t² + c1 t + PointA.
    private readonly Vector3 c3, c2, c1;
    /// <summary>
    /// Indexed by axis; each entry is the whole point at which that one coordinate is smallest or
    /// largest.
    /// </summary>
    private readonly Vector3[] lowest = new Vector3[Axes], highest = new Vector3[Axes];

    internal BezierSegment(Vector3 a, Vector3 controlA, Vector3 controlB, Vector3 b, bool isPlanar)
    {
        (PointA, ControlPointA, ControlPointB, PointB) = (a, controlA, controlB, b);
        (c3, c2, c1) = (b - a + 3 * (controlA - controlB), 3 * a - 6 * controlA + 3 * controlB, 3 * (controlA - a));
        // Must come before the extremes are sought, since they are worked out from these
        // coefficients. The derivative query uses the control points and so does not see the
        // floor.
        if (isPlanar)
            c3 = new Vector3(Floored(c3.X), Floored(c3.Y), 0);

        for (int axis = 0; axis < Axes; axis++)
            FindExtremes(axis);
        // Each bound takes only its own axis from that axis's extreme point.
        MinPosition = new Vector3(lowest[0].X, lowest[1].Y, lowest[2].Z) - new Vector3(BoxPadding);
        MaxPosition = new Vector3(highest[0].X, highest[1].Y, highest[2].Z) + new Vector3(BoxPadding);
        LengthApproximation = ((controlA - a).Length() + (controlB - controlA).Length() + (b - controlB).Length() + (b - a).Length()) / 2;
    }

    public Vector3 PointA { get; }

    public Vector3 ControlPointA { get; }

    public Vector3 ControlPointB { get; }

    public Vector3 PointB { get; }

    public Vector3 MinPosition { get; }

    public Vector3 MaxPosition { get; }

    /// <summary>The mean of the chord and the control polygon.</summary>
    public float LengthApproximation { get; }

    public Vector3 GetBezierPointAtPosition(float t) => t <= 0 ? PointA : t >= 1 ? PointB : ((c3 * t + c2) * t + c1) * t + PointA;

    public Vector3 GetBezierDerivatePointAtPosition(float t) =>
        3 * (1 - t) * (1 - t) * (ControlPointA - PointA) + 6 * (1 - t) * t * (ControlPointB - ControlPointA) + 3 * t * t * (PointB - ControlPointB);

    internal Vector3 Lowest(int axis) => lowest[axis];

    internal Vector3 Highest(int axis) => highest[axis];

    /// <summary>The parameters at which a coordinate has the given value.</summary>
    internal Span<float> Crossings(int axis, float value, Span<float> roots) =>
        value < MinPosition[axis] - CubicRoots.Margin || value > MaxPosition[axis] + CubicRoots.Margin
            ? []
            : CubicRoots.Solve(c3[axis], c2[axis], c1[axis], (double)PointA[axis] - value, roots);

    internal void AddCrossings(Vector2 start, Vector2 end, List<Vector2> hits)
    {
        if (Vector2.LessThanAny(Vector2.Max(start, end), MinPosition.XY) || Vector2.GreaterThanAny(Vector2.Min(start, end), MaxPosition.XY))
            return;

        Vector2 line = end - start;
        // Measuring along the longer component keeps the divisor below away from zero. A line of
        // no length gives no roots at all.
        int along = MathF.Abs(line.Y) > MathF.Abs(line.X) ? 1 : 0;
        foreach (float root in CubicRoots.Solve(Across(c3.XY), Across(c2.XY), Across(c1.XY), Across(PointA.XY - start), stackalloc float[3]))
        {
            Vector2 point = GetBezierPointAtPosition(root).XY;
            // The roots belong to the endless line; this keeps those between start and end, give
            // or take the margin.
            if ((point - start)[along] / line[along] is > -CubicRoots.Margin and < 1 + CubicRoots.Margin)
                hits.Add(point);
        }

        // The cross product with the line's direction, which is zero for a point on the line once
        // start is subtracted. Only the constant term needs that subtraction.
        double Across(Vector2 vector) => (double)line.X * vector.Y - (double)line.Y * vector.X;
    }

    /// <summary>
    /// Keeps the sign and leaves an exact zero alone: -0.001 becomes -0.005.
    /// </summary>
    private static float Floored(float coefficient) =>
        coefficient != 0 && MathF.Abs(coefficient) < CoefficientFloor ? MathF.CopySign(CoefficientFloor, coefficient) : coefficient;

    private void FindExtremes(int axis)
    {
        lowest[axis] = highest[axis] = PointA;
        Consider(PointB);
        // Solves the derivative as a quadratic. Coordinates 0, 1, 1, 0 give 3 - 6t = 0, so t = 0.5
        // and an extreme of 0.75.
        foreach (float turningPoint in CubicRoots.Solve(0, 3 * c3[axis], 2 * c2[axis], c1[axis], stackalloc float[3]))
            Consider(GetBezierPointAtPosition(turningPoint));

        void Consider(Vector3 point)
        {
            if (point[axis] < lowest[axis][axis])
                lowest[axis] = point;
            if (point[axis] > highest[axis][axis])
                highest[axis] = point;
        }
    }
}

/*
 * Holds the points of a curve and answers questions about its position, extent and crossings.
 * Setting Points rebuilds the segments and the cached length and bounds, which the queries then
 * read. Locate turns a parameter of the curve into a segment and its local parameter, and
 * IntersectionParameters goes the opposite way. The calculations use Vector3 for planar and
 * spatial curves alike, with Lift and Lower converting at the edges.
 */
namespace Finwork3;

/// <summary>
/// A chain of cubic segments in one array: anchor, control, control, anchor and so on. The parameter t runs from 0 to 1, shared among
/// the segments by their lengths. Queries change nothing and may run on any thread; those that find nothing answer an empty array.
/// </summary>
public abstract partial class BezierChain<TCurve, TPoint> where TCurve : BezierChain<TCurve, TPoint> where TPoint : struct
{
    private const int X = 0, Y = 1;

    private TPoint[] points = [];
    private BezierSegment[] segments = [];

    /// <summary>
    /// Copies the points, so curves made by Copy do not share an array. It also calls
    /// RefreshBezierSegments and Lift before a derived constructor's body has run, so overrides
    /// must not rely on what that body sets.
    /// </summary>
    protected BezierChain(IEnumerable<TPoint> points) => Points = [.. points];

    /// <summary>After writing into the array, call <see cref="RefreshBezierSegments"/>; setting another array does that itself.</summary>
    public TPoint[] Points
    {
        get => points;
        set
        {
            points = value;
            RefreshBezierSegments();
        }
    }

    public IReadOnlyList<BezierSegment> BezierSegments => segments;

    /// <summary>
    /// Like LastPoint, this throws when there are no points.
    /// </summary>
    public TPoint FirstPoint => points[0];

    public TPoint LastPoint => points[^1];

    public float LengthApproximation { get; private set; }

    public TPoint MinPosition { get; private set; }

    public TPoint MaxPosition { get; private set; }

    public TPoint Dimension => Lower(Lift(MaxPosition) - Lift(MinPosition));

    public TPoint MinXPosition { get; private set; }

    public TPoint MaxXPosition { get; private set; }

    public TPoint MinYPosition { get; private set; }

    public TPoint MaxYPosition { get; private set; }

    public TCurve Copy() => Create(points);

    public virtual void RefreshBezierSegments()
    {
        // Neighbouring segments share an anchor, so n segments need 3n + 1 points: 7 points give 2
        // segments, and 8 give 2 as well, the last point being ignored.
        segments = [.. Enumerable.Range(0, Math.Max(0, (points.Length - 1) / 3)).Select(CreateSegment)];
        // The aggregates and Extremes below would throw on an empty sequence.
        if (segments.Length == 0)
            return;

        LengthApproximation = segments.Sum(segment => segment.LengthApproximation);
        MinPosition = Lower(segments.Select(segment => segment.MinPosition).Aggregate(Vector3.Min));
        MaxPosition = Lower(segments.Select(segment => segment.MaxPosition).Aggregate(Vector3.Max));
        (MinXPosition, MaxXPosition) = Extremes(X);
        (MinYPosition, MaxYPosition) = Extremes(Y);
    }

    /// <summary>Zero for a parameter beyond the end.</summary>
    public TPoint GetBezierPointAtPosition(float t) => Lower(PointAt(t));

    public float GetBezierPointXAtPosition(float t) => PointAt(t).X;

    public float GetBezierPointYAtPosition(float t) => PointAt(t).Y;

    /// <summary>By the segment's own parameter, not the curve's.</summary>
    public TPoint GetBezierDerivatePointAtPosition(float t) => Lower(Locate(t, out float local)?.GetBezierDerivatePointAtPosition(local) ?? default);

    /// <summary>Where the curve crosses a vertical line, in the plane z = 0. A crossing at a joint counts once.</summary>
    public TPoint[] GetIntersectionsX(float x) => Intersections(X, x);

    public TPoint[] GetIntersectionsY(float y) => Intersections(Y, y);

    public float[] GetTOfIntersectionsX(float x) => IntersectionParameters(X, x);

    public float[] GetTOfIntersectionsY(float y) => IntersectionParameters(Y, y);

    public float? GetFirstTOfIntersectionsY(float y) => IntersectionParameters(Y, y) is [float first, ..] ? first : null;

    /// <summary>The parameter of every anchor.</summary>
    public float[] GetTPositions()
    {
        // Each inner anchor stands at the share of the length before it: segments of length 1 and
        // 3 give 0, 0.25 and 1.
        float[] positions = new float[segments.Length + 1];
        float length = 0;
        for (int anchor = 1; anchor < segments.Length; anchor++)
            positions[anchor] = Share(length += segments[anchor - 1].LengthApproximation, LengthApproximation);
        // Set outright, so that rounding in the sum cannot shift the end. A chain without segments
        // gets the single entry 1.
        positions[^1] = 1;
        return positions;
    }

    protected abstract TCurve Create(IEnumerable<TPoint> newPoints);

    /// <summary>
    /// Lower must undo Lift, since points pass through both when curves are split or blended.
    /// </summary>
    protected abstract Vector3 Lift(TPoint point);

    protected abstract TPoint Lower(Vector3 point);

    /// <summary>The curve's points with the least and the greatest coordinate on an axis; the earlier one on a tie.</summary>
    protected (TPoint Min, TPoint Max) Extremes(int axis) => (
        Lower(segments.Select(segment => segment.Lowest(axis)).MinBy(point => point[axis])),
        Lower(segments.Select(segment => segment.Highest(axis)).MaxBy(point => point[axis])));

    /// <summary>
    /// A curve or segment of no length yields 0 instead of NaN.
    /// </summary>
    private static float Share(float part, float whole) => whole > 0 ? part / whole : 0;

    /// <summary>
    /// The last argument tells the segment whether the curve is planar.
    /// </summary>
    private BezierSegment CreateSegment(int index) => new(
        Lift(points[3 * index]), Lift(points[3 * index + 1]), Lift(points[3 * index + 2]), Lift(points[3 * index + 3]), typeof(TPoint) == typeof(Vector2));

    private Vector3 PointAt(float t) => Locate(t, out float local)?.GetBezierPointAtPosition(local) ?? default;

    private BezierSegment? Locate(float t, out float local)
    {
        const float EndTolerance = 1e-5f;
        local = t;
        // A lone segment takes t as its local parameter, without the length arithmetic or the end
        // check below.
        if (segments.Length <= 1)
            return segments.FirstOrDefault();

        float rest = LengthApproximation * t;
        foreach (BezierSegment segment in segments)
        {
            // With lengths 1 and 3, t = 0.5 leaves a rest of 2; the first segment uses up 1, and
            // the second is entered at 1/3.
            local = Share(rest, segment.LengthApproximation);
            if (rest <= segment.LengthApproximation && t < 1)
                return segment;

            rest -= segment.LengthApproximation;
        }

        // Reached for t from 1 on, or when rounding leaves a rest after the last segment. Either
        // way the exact end is used, and only a t beyond the tolerance finds nothing.
        local = 1;
        return t <= 1 + EndTolerance ? segments[^1] : null;
    }

    private TPoint[] Intersections(int axis, float value)
    {
        using var hits = ScratchList<TPoint>.Rent();
        // A cubic meets a line at most three times, so one buffer of three serves every segment in
        // turn.
        Span<float> roots = stackalloc float[3];
        // No real coordinate is close to this, so the first crossing is never taken for a repeat.
        float previous = float.MaxValue;
        foreach (BezierSegment segment in segments)
        {
            foreach (float root in segment.Crossings(axis, value, roots))
            {
                float other = segment.GetBezierPointAtPosition(root)[1 - axis];
                // A crossing at a joint turns up at the end of one segment and again at the start
                // of the next; the second is dropped.
                if (other.IsClose(previous))
                    continue;

                hits.Items.Add(Lower(axis == X ? new Vector3(value, other, 0) : new Vector3(other, value, 0)));
                previous = other;
            }
        }

        // The hits are copied out because the rented list goes back when the method ends.
        return [.. hits.Items];
    }

    private float[] IntersectionParameters(int axis, float value)
    {
        using var hits = ScratchList<float>.Rent();
        Span<float> roots = stackalloc float[3];
        float before = 0;
        foreach (BezierSegment segment in segments)
        {
            foreach (float root in segment.Crossings(axis, value, roots))
            {
                // Turns the local root into a share of the whole length: root 0.5 in the second of
                // two segments of lengths 1 and 3 gives (1 + 1.5) / 4 = 0.625. Repeats at joints
                // are recognised by this value.
                float t = Share(before + root * segment.LengthApproximation, LengthApproximation);
                if (hits.Items is not [.., float previous] || !t.IsClose(previous))
                    hits.Items.Add(t);
            }

            // Must follow the inner loop, which needs the length in front of the current segment.
            before += segment.LengthApproximation;
        }

        return [.. hits.Items];
    }
}

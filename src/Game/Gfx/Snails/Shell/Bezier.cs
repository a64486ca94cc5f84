namespace Tessmar.Bezier;

/// <summary>The cross-section of a snail's shell: cubic segments in a plane, sampled once and then walked by length.</summary>
public sealed class Bezier
{
    private const int FewestSamplesPerSegment = 4;

    private readonly BezierPoint[] points;
    private readonly Vector2[] samples;
    private readonly float[] distanceSums;
    private readonly float minimumX;
    private readonly float rangeX;

    /// <param name="points">In pairs, one pair to a segment.</param>
    /// <param name="approximationPointCount">About how many samples to take.</param>
    public Bezier(IEnumerable<BezierPoint> points, int approximationPointCount = 20)
    {
        this.points = [.. points];
        int segments = this.points.Length / 2;
        ArgumentOutOfRangeException.ThrowIfZero(segments, nameof(points));

        int steps = Math.Max(approximationPointCount / segments, FewestSamplesPerSegment);
        samples = [.. Enumerable.Range(0, segments * steps).Select(i => GetBezierPointAtPosition((i % steps + 1f) / steps, i / steps * 2))];
        distanceSums = new float[samples.Length];
        Vector2 start = this.points[0].Point;
        for (int i = 0; i < samples.Length; i++)
            distanceSums[i] = Length += Vector2.Distance(i == 0 ? start : samples[i - 1], samples[i]);

        minimumX = samples.Append(start).Min(sample => sample.X);
        rangeX = samples.Append(start).Max(sample => sample.X) - minimumX;
    }

    /// <summary>The number of samples that were taken.</summary>
    public int ApproximationPointCount => samples.Length;

    public float Length { get; }

    /// <summary>Blends two curves point by point. Curves that do not match give the first.</summary>
    public static Bezier GetMixedBezier(Bezier parentA, Bezier parentB, float mixAmount)
    {
        if (parentA.points.Length != parentB.points.Length)
        {
            Log.Error("Point count not the same");
            return parentA;
        }

        float share = Scalar.Clamp01(mixAmount);
        return new Bezier(
            parentA.points.Zip(
                parentB.points,
                (a, b) => new BezierPoint(Vector2.Lerp(a.Point, b.Point, share), Vector2.Lerp(a.ControlPoint, b.ControlPoint, share))),
            Scalar.RoundToInt(float.Lerp(parentA.ApproximationPointCount, parentB.ApproximationPointCount, share)));
    }

    /// <summary>A point of the segment that starts at an entry.</summary>
    public Vector2 GetBezierPointAtPosition(float t, int startIdx)
    {
        (BezierPoint from, BezierPoint to, float rest) = (points[startIdx], points[startIdx + 1], 1 - t);
        return rest * rest * (rest * from.Point + 3 * t * from.ControlPoint) + t * t * (3 * rest * to.ControlPoint + t * to.Point);
    }

    /// <summary>A sample next to a share of the curve's length.</summary>
    public Vector2 GetPointAtPosition(float t, out float innerFactor)
    {
        Vector2 point = Scalar.Approximately(t, 0) ? points[0].Point
            : Scalar.Approximately(t, 1) ? points[^1].Point
            : samples[SampleNear(Length * t)];
        innerFactor = InnerFactor(point.X);
        return point;
    }

    /// <summary>From 1 at the curve's smallest x, next to the shell's axis, to 0 at its largest.</summary>
    public float InnerFactor(float x) => 1 - (x - minimumX) / rangeX;

    private int SampleNear(float distance)
    {
        (int low, int high, int middle) = (0, distanceSums.Length - 1, 0);
        while (high >= low)
        {
            middle = low + (high - low) / 2;
            if (distance == distanceSums[middle])
                break;

            (low, high) = distance < distanceSums[middle] ? (low, middle - 1) : (middle + 1, high);
        }

        return middle;
    }
}

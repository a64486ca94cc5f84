/*
 * Keeps at least one key, sorted by time, and evaluates by finding the pair of keys around a time
 * and blending them with a cubic that honours their slopes. The factories only choose keys and
 * slopes; Evaluate does not treat their curves differently.
 */
namespace Tessmar.Host.Maths;

/// <summary>A value over time: cubic between its keys, level before the first and after the last.</summary>
public sealed class Curve
{
    private readonly Keyframe[] keys;

    public Curve(params IEnumerable<Keyframe> keys)
    {
        // The sort is stable, so keys with equal times keep their given order.
        this.keys = [.. keys.OrderBy(key => key.Time)];
        ArgumentOutOfRangeException.ThrowIfZero(this.keys.Length, nameof(keys));
    }

    public IReadOnlyList<Keyframe> Keys => keys;

    public static Curve Constant(float value) => new(new Keyframe(0, value));

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue) =>
        Through([new(startTime, startValue), new(endTime, endValue)]);

    public static Curve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new(new Keyframe(startTime, startValue), new Keyframe(endTime, endValue));

    /// <summary>A smooth curve through (time, value) points in the order of time.</summary>
    public static Curve Through(IReadOnlyList<Vector2> points) => new(points.Select((point, index) =>
    {
        // The slope at a point runs from its previous to its next neighbour; an end point stands
        // in for its own missing one. For (0, 0), (1, 2), (3, 3) the slopes are 2, 1 and 0.5.
        Vector2 chord = points[Math.Min(index + 1, points.Count - 1)] - points[Math.Max(index - 1, 0)];
        float slope = chord.X > 0 ? chord.Y / chord.X : 0;
        return new Keyframe(point.X, point.Y, slope, slope);
    }));

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int index = 1; index < keys.Length; index++)
        {
            // The strict test means the pair found always has a positive span, so Between never
            // divides by zero, and keys sharing a time form a step.
            if (time < keys[index].Time)
                return Between(keys[index - 1], keys[index], time);
        }

        return keys[^1].Value;
    }

    private static float Between(Keyframe from, Keyframe to, float time)
    {
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float rest = 1 - t;
        // The slope term vanishes at both keys, so their values are met exactly.
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + span * t * rest * (from.OutSlope * rest - to.InSlope * t);
    }
}

/*
 * Supports the cheap rejection before exact tests: boxes are merged with With, widened with Grown
 * and compared with Overlaps, while Clip does the same for rays by narrowing one stretch axis by
 * axis.
 */
namespace Tessmar.Host.Physics;

/// <summary>A box along the world's axes, kept as its two corners because that is what overlap tests read.</summary>
internal readonly record struct WorldBox(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inside out on purpose: With returns the other box unchanged, and no ordinary box overlaps
    /// it.
    /// </summary>
    public static WorldBox Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public WorldBox Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public WorldBox With(in WorldBox other) => new(Vector3.MinNative(Min, other.Min), Vector3.MaxNative(Max, other.Max));

    /// <summary>
    /// Boxes that merely share a face count as overlapping.
    /// </summary>
    public bool Overlaps(in WorldBox other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>Finds the stretch of a ray that lies inside.</summary>
    public bool Clip(in Ray ray, float maxDistance, out float enter, out float exit)
    {
        enter = 0f;
        exit = maxDistance;
        // Each axis narrows what the previous one left, and the first miss ends the test, leaving
        // enter and exit unfinished.
        return ClipAxis(ray.Origin.X, ray.Direction.X, Min.X, Max.X, ref enter, ref exit)
            && ClipAxis(ray.Origin.Z, ray.Direction.Z, Min.Z, Max.Z, ref enter, ref exit)
            && ClipAxis(ray.Origin.Y, ray.Direction.Y, Min.Y, Max.Y, ref enter, ref exit);
    }

    private static bool ClipAxis(float origin, float direction, float min, float max, ref float enter, ref float exit)
    {
        // A ray parallel to these faces is inside for its whole length or not at all; dividing
        // could give NaN.
        if (direction == 0f)
        {
            return origin >= min && origin <= max;
        }

        var (toMin, toMax) = ((min - origin) / direction, (max - origin) / direction);
        // Going backwards, the far face is met first. From 0 with direction 0.5, faces at 1 and 3
        // give the stretch 2 to 6.
        enter = MathF.Max(enter, direction > 0f ? toMin : toMax);
        exit = MathF.Min(exit, direction > 0f ? toMax : toMin);
        return enter <= exit;
    }
}

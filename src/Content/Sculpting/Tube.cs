namespace Marindel3.Content.Sculpting;

/// <summary>A smooth tube through stations. Places along it run from 0 to 1, with the stations evenly spaced.</summary>
/// <param name="stations">At least two.</param>
/// <param name="across">Roughly the direction in which widths are measured.</param>
internal sealed class Tube(IReadOnlyList<Station> stations, Vector3 across)
{
    private const float Nudge = 0.002f;

    private readonly Vector3[] centers = [.. stations.Select(station => station.Center)];
    private readonly Vector3[] radii = [.. stations.Select(station => new Vector3(station.Radii, 0))];

    /// <summary>The place of a station, or of a point between two.</summary>
    public float PlaceOf(float station) => station / (centers.Length - 1);

    public float StationAt(float along) => along * (centers.Length - 1);

    public Vector3 CenterOf(float station) => Spline(centers, PlaceOf(station));

    public Section SectionAt(float along)
    {
        Vector3 tangent = (Spline(centers, along + Nudge) - Spline(centers, along - Nudge)).Normalized;
        Vector3 side = (across - tangent * Vector3.Dot(across, tangent)).Normalized;
        Vector3 radius = Vector3.Max(Spline(radii, along), Vector3.Zero);
        return new Section(Spline(centers, along), side * radius.X, Vector3.Cross(tangent, side) * radius.Y);
    }

    private static Vector3 Spline(Vector3[] points, float along)
    {
        float place = Scalar.Clamp01(along) * (points.Length - 1);
        int span = Math.Min((int)place, points.Length - 2);
        float t = place - span;
        (Vector3 from, Vector3 to) = (points[span], points[span + 1]);
        Vector3 leaving = Slope(points, span);
        Vector3 arriving = Slope(points, span + 1);
        return Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + t * (1 - t) * ((1 - t) * leaving - t * arriving);
    }

    /// <summary>No steeper than twice the shorter neighbouring span, so that closely set stations make no loop.</summary>
    private static Vector3 Slope(Vector3[] points, int index)
    {
        Vector3 before = index > 0 ? points[index] - points[index - 1] : points[1] - points[0];
        Vector3 after = index < points.Length - 1 ? points[index + 1] - points[index] : before;
        Vector3 mean = (before + after) / 2;
        return mean.Normalized * MathF.Min(mean.Length(), 2 * MathF.Min(before.Length(), after.Length()));
    }
}

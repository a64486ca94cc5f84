namespace Marindel3.Content.Decorations;

/// <summary>A smooth line through points.</summary>
internal static class Spline
{
    /// <summary>The point at a share of the way from the first point to the last, counted in spans.</summary>
    public static Vector4 At(IReadOnlyList<Vector4> points, float share)
    {
        var place = share * (points.Count - 1);
        var span = Math.Min((int)place, points.Count - 2);
        var t = place - span;
        var (from, to) = (points[span], points[span + 1]);
        var leaving = span > 0 ? (to - points[span - 1]) / 2f : to - from;
        var arriving = span + 2 < points.Count ? (points[span + 2] - from) / 2f : to - from;
        return Vector4.Lerp(from, to, t * t * (3f - 2f * t)) + (leaving * (1f - t) - arriving * t) * (t * (1f - t));
    }
}

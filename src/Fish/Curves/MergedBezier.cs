namespace Finwork3;

/// <summary>A cross-section between two others, answered by blending their answers; no curve is built for it.</summary>
public sealed class MergedBezier
{
    private const float Negligible = 0.001f;

    public MergedBezier(Bezier bezierA, Bezier? bezierB = null, float mergeFactor = 0) => (BezierA, BezierB, MergeFactor) =
        bezierB is null || mergeFactor <= Negligible ? (bezierA, null, 0f)
        : mergeFactor >= 1 - Negligible ? (bezierB, null, 0f)
        : (bezierA, (Bezier?)bezierB, mergeFactor);

    public Bezier BezierA { get; }

    public Bezier? BezierB { get; }

    public float MergeFactor { get; }

    public Vector2 MaxXPosition => Blend(static (curve, _) => curve.MaxXPosition, 0);

    public Vector2 GetBezierDerivatePointAtPosition(float t) => Blend(static (curve, at) => curve.GetBezierDerivatePointAtPosition(at), t);

    /// <summary>In units of each curve's own width and height.</summary>
    public Vector2 GetNormalizedPointAtPosition(float t) => Blend(static (curve, at) => curve.GetBezierPointAtPosition(at) / curve.Dimension, t);

    /// <summary>Cuts each curve at that share of its own width. Empty when they are not crossed equally often.</summary>
    public float[] GetTOfIntersectionsX(float relativeX)
    {
        float[] first = BezierA.GetTOfIntersectionsX(BezierA.Dimension.X * relativeX);
        if (BezierB?.GetTOfIntersectionsX(BezierB.Dimension.X * relativeX) is not { } second)
            return first;
        if (first.Length > 0 && first.Length == second.Length)
            return [.. first.Zip(second, (a, b) => float.Lerp(a, b, MergeFactor))];

        Log.Warning(FormattableString.Invariant($"Error in GetTOfIntersectionsX: {relativeX}"));
        return [];
    }

    /// <summary>0 for a height before the curves, 1 for one beyond them.</summary>
    public float GetFirstTOfIntersectionsY(float y)
    {
        float? first = BezierA.GetFirstTOfIntersectionsY(y), second = BezierB?.GetFirstTOfIntersectionsY(y);
        return first + (second - first) * MergeFactor ?? first ?? second ?? (y < BezierA.MinPosition.Y ? 0 : 1);
    }

    private Vector2 Blend(Func<Bezier, float, Vector2> query, float t) =>
        BezierB is null ? query(BezierA, t) : Vector2.Lerp(query(BezierA, t), query(BezierB, t), MergeFactor);
}

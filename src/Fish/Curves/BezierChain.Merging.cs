/*
 * Blends two chains into a new one and holds the splitting that this needs. GetMerged chooses the
 * way by hint: GetMergedFast pairs points by index, GetMergedPrecise first splits copies of both
 * curves until their anchors correspond, and GetMergedAtSnout does the latter separately on either
 * side of the origin. The Split methods, by contrast, change the curve they are called on, and its
 * segments are rebuilt with each split.
 */
using System.Diagnostics.CodeAnalysis;

namespace Finwork3;

// Splitting never changes a curve's shape. It gives two curves the same structure, so that they can be blended point by point.
public abstract partial class BezierChain<TCurve, TPoint>
{
    /// <summary>A new curve, like <paramref name="a"/> at factor 0 and like <paramref name="b"/> at 1; a copy when one is missing.</summary>
    [return: NotNullIfNotNull(nameof(a))]
    [return: NotNullIfNotNull(nameof(b))]
    public static TCurve? GetMerged(TCurve? a, TCurve? b, float factor, MergeHint hint = MergeHint.Auto)
    {
        // Two missing curves give null.
        if (a is null || b is null)
            return (a ?? b)?.Copy();

        // Under Auto, equal point counts are enough for pairing by index, even if the anchors lie
        // at different parameters.
        return hint switch
        {
            MergeHint.SpecialSideView => GetMergedAtSnout(a, b, factor),
            MergeHint.Fast => GetMergedFast(a, b, factor),
            MergeHint.Auto when a.points.Length == b.points.Length => GetMergedFast(a, b, factor),
            _ => GetMergedPrecise(a, b, factor),
        };
    }

    /// <summary>
    /// The factor is clamped, so the result never goes beyond either curve.
    /// </summary>
    public static TCurve GetMergedFast(TCurve a, TCurve b, float factor) => a.points.Length == b.points.Length
        ? a.Create(a.points.Zip(b.points, (from, to) => a.Lower(Vector3.LerpClamped(a.Lift(from), a.Lift(to), factor))))
        : throw new ArgumentException("GetMergedByPoints needs inputs of same point count");

    public static TCurve GetMergedPrecise(TCurve a, TCurve b, float factor)
    {
        (List<float> splitsOfA, List<float> splitsOfB) = Unmatched(a.InnerAnchorPositions(), b.InnerAnchorPositions());
        (TCurve alignedA, TCurve alignedB) = (a.Copy(), b.Copy());
        // Each forced split adds three points. If a has an inner anchor at 0.5 and b at 0.25 and
        // 0.5, a is split at 0.25 and grows from 7 points to b's 10.
        splitsOfA.ForEach(t => alignedA.SplitAtT(t, forceSplit: true));
        splitsOfB.ForEach(t => alignedB.SplitAtT(t, forceSplit: true));
        return alignedA.points.Length == alignedB.points.Length
            ? GetMergedFast(alignedA, alignedB, factor)
            : throw new ArgumentException($"ERROR in GetMergedSmoothly: vertex count mismatch {splitsOfA.Count} <> {splitsOfB.Count}");
    }

    /// <summary>Unless forced, it leaves the curve alone close to an anchor and answers false.</summary>
    public bool SplitAtT(float t, bool forceSplit)
    {
        if (segments.Length == 0)
            throw new InvalidOperationException("SplitAtT bezierSegments not calculated yet...");

        float[] anchors = GetTPositions();
        if (!forceSplit && anchors[1..^1].Any(anchor => anchor.IsClose(t)))
            return false;

        // Counting the inner anchors before t gives the segment. With anchors 0, 0.4 and 1, t =
        // 0.7 falls in segment 1, at 0.3 / 0.6 = 0.5 of it.
        int index = anchors[1..^1].Count(anchor => anchor < t);
        return SplitSegmentAtT(index, Share(t - anchors[index], anchors[index + 1] - anchors[index]), forceSplit);
    }

    public bool SplitSegmentAtT(int segmentIndex, float t, bool forceSplit)
    {
        if (!forceSplit && (t.IsClose(0) || t.IsClose(1)))
            return false;

        // De Casteljau's construction: the segment's two controls give way to five points, the
        // middle one being the new anchor on the curve. The outer anchors stay, and assigning
        // Points rebuilds the segments.
        int start = 3 * segmentIndex;
        Vector3 Corner(int offset) => Vector3.Lerp(Lift(points[start + offset]), Lift(points[start + offset + 1]), t);
        Vector3 before = Vector3.Lerp(Corner(0), Corner(1), t), after = Vector3.Lerp(Corner(1), Corner(2), t);
        Vector3[] inner = [Corner(0), before, Vector3.Lerp(before, after, t), after, Corner(2)];
        Points = [.. points[..(start + 1)], .. inner.Select(Lower), .. points[(start + 3)..]];
        return true;
    }

    /// <summary>
    /// Being forced, it also splits where this curve already has an anchor, so the number of added
    /// segments is always that of the other's inner anchors.
    /// </summary>
    public void SplitAtTsOfBezier(TCurve other) => Array.ForEach(other.InnerAnchorPositions(), t => SplitAtT(t, forceSplit: true));

    private static TCurve GetMergedAtSnout(TCurve a, TCurve b, float factor)
    {
        // Both curves need an anchor at the origin strictly between their ends. Otherwise one half
        // has no segment and InnerAnchorPositions throws.
        int snoutOfA = a.SnoutIndex(), snoutOfB = b.SnoutIndex();
        TCurve first = GetMergedPrecise(a.Create(a.points[..(snoutOfA + 1)]), a.Create(b.points[..(snoutOfB + 1)]), factor);
        TCurve second = GetMergedPrecise(a.Create(a.points[snoutOfA..]), a.Create(b.points[snoutOfB..]), factor);
        // Both halves contain the snout, so the second one's copy is left out.
        return a.Create([.. first.points, .. second.points[1..]]);
    }

    /// <summary>For each of two ascending lists, the positions that only the other one has.</summary>
    private static (List<float> MissingInA, List<float> MissingInB) Unmatched(float[] a, float[] b)
    {
        List<float> missingInA = [], missingInB = [];
        int i = 0, j = 0;
        while (i < a.Length && j < b.Length)
        {
            // Positions that are close count as shared, which avoids tiny segments. For 0.3, 0.6
            // against 0.6, 0.8 the first list lacks 0.8 and the second 0.3.
            if (a[i].IsClose(b[j]))
                (i, j) = (i + 1, j + 1);
            else if (a[i] < b[j])
                missingInB.Add(a[i++]);
            else
                missingInA.Add(b[j++]);
        }

        return ([.. missingInA, .. b[j..]], [.. missingInB, .. a[i..]]);
    }

    /// <summary>
    /// Leaves out the ends 0 and 1, which any two curves share; a single segment gives an empty
    /// array.
    /// </summary>
    private float[] InnerAnchorPositions() =>
        segments.Length > 0 ? GetTPositions()[1..^1] : throw new ArgumentException("A curve needs a segment to be merged.");

    /// <summary>
    /// Looks at anchors only, which are every third point, and ignores z. Without a match the
    /// answer is 0, the same as for a match at the first point.
    /// </summary>
    private int SnoutIndex() =>
        Enumerable.Range(0, segments.Length + 1).Select(anchor => 3 * anchor).FirstOrDefault(index => Lift(points[index]).XY.IsClose(Vector2.Zero));
}

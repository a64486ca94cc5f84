/*
 * Gives the child a gill set made from those of its parents. Cross blends the two sets when both
 * have the same View and otherwise copies the dominant one. CrossSlit pairs the slits by index and
 * notes where their ends lie as shares of the body's span, and Fit turns those shares back into
 * heights on the child. DropIfInTheWay is a separate, later step: it changes the child in place
 * and reads its gills, eye and mouth, which must be set by then.
 */
namespace Finwork3;

/// <summary>Crosses the gills of two fish, slit by slit, and fits them to the child's body.</summary>
internal static class GillCrossing
{
    private const float Clearance = 0.1f;

    public static BodyGillBase Cross(FishData child, FishData a, FishData b, MixData mix)
    {
        (BodyGillBase first, BodyGillBase second) = (a.Gills, b.Gills);
        if (first.View != second.View)
        {
            BodyGillBase only = mix.Dominant(first, second);
            return only.With(only.Beziers.Select(slit => slit.Copy()), only.OpenGillAngle, only.GillDarkness);
        }

        // The merge factor lies within 0 and 1, so the count lies between the parents' own: 3 and
        // 6 slits at a factor of 1/3 give 4.
        int count = Scalar.RoundToInt(mix.Mix(first.Beziers.Length, second.Beziers.Length));
        return first.With(
            Enumerable.Range(0, count).Select(index => CrossSlit(index, child, a, b, mix)),
            mix.Mix(first.OpenGillAngle, second.OpenGillAngle),
            mix.Mix(first.GillDarkness, second.GillDarkness));
    }

    /// <summary>A child goes without gills rather than have them cut into its jaws or its eye.</summary>
    public static void DropIfInTheWay(FishData child)
    {
        if (child.Gills is not BodyGillData { UseGillData: true } gills)
            return;

        // The eye of a hammerhead sits out on the hammer, so it does not push the limit back; only
        // the mouth can.
        float headEnd = child.IsHammerhead ? 0 : child.EyeData.Center.X + child.EyeData.Radius;
        if (child.MouthData is { } mouth)
            headEnd =
                MathF.Max(headEnd, MathF.Max(mouth.LineUpperMouthAnimation.MaxPosition.X, mouth.LineLowerMouthAnimation.MaxPosition.X));
        if (gills.StartX <= headEnd + Clearance)
            gills.Beziers = [];
    }

    private static Bezier CrossSlit(int index, FishData child, FishData a, FishData b, MixData mix)
    {
        (Bezier[] ours, Bezier[] theirs) = (a.Gills.Beziers, b.Gills.Beziers);
        // Here the count cannot exceed the slits of the one parent that has any, so the index is
        // valid there.
        if (ours.Length == 0 || theirs.Length == 0)
        {
            FishData parent = ours.Length > 0 ? a : b;
            return Fit(parent.Gills.Beziers[index], EndsOn(parent, parent.Gills.Beziers[index]), child, a.Gills);
        }

        // The parent with fewer slits lends its last one again, which is moved on by the other's spacing.
        (Bezier first, Bezier second) = (ours[Math.Min(index, ours.Length - 1)], theirs[Math.Min(index, theirs.Length - 1)]);
        Vector2 offset = index >= theirs.Length ? Spacing(ours[theirs.Length - 1], first)
            : index >= ours.Length ? Spacing(theirs[ours.Length - 1], second)
            : default;
        // These are shares of the body's span, not a position: X belongs to the slit's first point
        // and Y to its last.
        var ends = Vector2.Lerp(EndsOn(a, first), EndsOn(b, second), mix.MeshMergeFactor);
        return Fit(mix.Mix(first, second).Copy(offset, Vector2.One), ends, child, a.Gills);
    }

    private static Vector2 Spacing(Bezier from, Bezier to) => (to.FirstPoint - from.FirstPoint + to.LastPoint - from.LastPoint) / 2;

    /// <summary>How far across the body the slit's first and last point lie.</summary>
    private static Vector2 EndsOn(FishData fish, Bezier slit)
    {
        float Across(Vector2 end) => fish.Gills.BodySpanAt(fish, end.X) is var (from, to) ? Scalar.InverseLerp(from, to, end.Y) : 0;
        return new Vector2(Across(slit.FirstPoint), Across(slit.LastPoint));
    }

    private static Bezier Fit(Bezier slit, Vector2 ends, FishData child, BodyGillBase kind)
    {
        float YOf(Vector2 end, float share) => kind.BodySpanAt(child, end.X) is var (from, to) ? float.Lerp(from, to, share) : 0;
        float start = YOf(slit.FirstPoint, ends.X), span = slit.LastPoint.Y - slit.FirstPoint.Y;
        // A level slit has no height to stretch, so it is only shifted, which also avoids dividing
        // by zero.
        float scale = span.IsClose(0) ? 1 : (YOf(slit.LastPoint, ends.Y) - start) / span;
        // Sends both ends to their targets and leaves x alone. A slit from y 2 to 4 that must run
        // from 1 to 5 gets scale 2 and offset 1 - 2 * 2 = -3.
        return slit.Copy(new Vector2(0, start - scale * slit.FirstPoint.Y), new Vector2(1, scale));
    }
}

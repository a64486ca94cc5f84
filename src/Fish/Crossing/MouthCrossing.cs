/*
 * Makes the child's mouth by blending the parents' curves, angles and distances with the merge
 * factor. The public Cross first brings both mouths to one kind and then hands them to the
 * overload for that kind. A side mouth is also joined to the outline passed in as side, so that
 * curve must be final before the call; a top mouth does not use it.
 */
namespace Finwork3;

/// <summary>Crosses two mouths. Of two different kinds, the child gets the dominant parent's.</summary>
internal static class MouthCrossing
{
    /// <summary>
    /// A factor for Lerp, not a length: with the mouth's last point at x 2 and its first at x 1,
    /// the line ends at x -998.
    /// </summary>
    private const float FarAhead = 1000;

    public static BodyMouthBase Cross(FishData a, FishData b, Bezier side, MixData mix)
    {
        (BodyMouthBase ours, BodyMouthBase theirs) = (a.Mouth, b.Mouth);
        // With both variables set to the same mouth, the blend below yields that mouth's values in
        // a new object, and the casts hold for either kind.
        if (ours.GetType() != theirs.GetType())
            ours = theirs = mix.Dominant(ours, theirs);

        return ours is BodyMouthData first
            ? Cross(first, (BodyMouthData)theirs, side, mix, a.IsHammerhead || b.IsHammerhead)
            : Cross((BodyMouthTopData)ours, (BodyMouthTopData)theirs, mix);
    }

    /// <summary>
    /// Under a hammer the upper jaw gets the blended rest angle plus the smaller of the two swings.
    /// Swings from 10 to 30 and from 20 to 25 give 15 + 5 = 20 at an even mix, where plain blending
    /// would give 27.5.
    /// </summary>
    private static BodyMouthData Cross(BodyMouthData a, BodyMouthData b, Bezier side, MixData mix, bool underHammer) => new()
    {
        BezierSideMouth = StartOnOutline(mix.Mix(a.BezierSideMouth, b.BezierSideMouth), side),
        BezierUpperLip = mix.Mix(a.BezierUpperLip, b.BezierUpperLip),
        BezierLowerLip = mix.Mix(a.BezierLowerLip, b.BezierLowerLip),
        UpperJawAngle = mix.Mix(a.UpperJawAngle, b.UpperJawAngle),
        LowerJawAngle = mix.Mix(a.LowerJawAngle, b.LowerJawAngle),

        // The upper jaw must not pull at a hammer.
        UpperJawAnimAngle = underHammer
            ? mix.Mix(a.UpperJawAngle, b.UpperJawAngle)
                + MathF.Min(a.UpperJawAnimAngle - a.UpperJawAngle, b.UpperJawAnimAngle - b.UpperJawAngle)
            : mix.Mix(a.UpperJawAnimAngle, b.UpperJawAnimAngle),
        LowerJawAnimAngle = mix.Mix(a.LowerJawAnimAngle, b.LowerJawAnimAngle),
        InnerLipWidthRelative = mix.Mix(a.InnerLipWidthRelative, b.InnerLipWidthRelative),
        MaxUpperJawOpenAngle = mix.Mix(a.MaxUpperJawOpenAngle, b.MaxUpperJawOpenAngle),
        MaxLowerJawOpenAngle = mix.Mix(a.MaxLowerJawOpenAngle, b.MaxLowerJawOpenAngle),
        MinLowerJawOpenAngle = mix.Mix(a.MinLowerJawOpenAngle, b.MinLowerJawOpenAngle),
        MouthDarkness = mix.Mix(a.MouthDarkness, b.MouthDarkness),
        LowerJawOpenMoveOffet = Vector2.Lerp(a.LowerJawOpenMoveOffet, b.LowerJawOpenMoveOffet, mix.MeshMergeFactor),
        LowerJawOpenScale = Vector3.Lerp(a.LowerJawOpenScale, b.LowerJawOpenScale, mix.MeshMergeFactor),
    };

    /// <summary>
    /// The jaws of this kind move by distances instead of angles, and its mouth curve is not fitted
    /// to an outline.
    /// </summary>
    private static BodyMouthTopData Cross(BodyMouthTopData a, BodyMouthTopData b, MixData mix) => new()
    {
        BezierTopMouth = mix.Mix(a.BezierTopMouth, b.BezierTopMouth),
        BezierUpperLip = mix.Mix(a.BezierUpperLip, b.BezierUpperLip),
        BezierLowerLip = mix.Mix(a.BezierLowerLip, b.BezierLowerLip),
        UpperJawDistance = mix.Mix(a.UpperJawDistance, b.UpperJawDistance),
        LowerJawDistance = mix.Mix(a.LowerJawDistance, b.LowerJawDistance),
        UpperJawAnimDistance = mix.Mix(a.UpperJawAnimDistance, b.UpperJawAnimDistance),
        LowerJawAnimDistance = mix.Mix(a.LowerJawAnimDistance, b.LowerJawAnimDistance),
        MaxUpperJawOpenDistance = mix.Mix(a.MaxUpperJawOpenDistance, b.MaxUpperJawOpenDistance),
        MaxLowerJawOpenDistance = mix.Mix(a.MaxLowerJawOpenDistance, b.MaxLowerJawOpenDistance),
        MinLowerJawOpenDistance = mix.Mix(a.MinLowerJawOpenDistance, b.MinLowerJawOpenDistance),
        MouthDarkness = mix.Mix(a.MouthDarkness, b.MouthDarkness),
    };

    /// <summary>
    /// Extends the mouth from its last point through its first and moves the first point to where
    /// that line meets the side, so that no gap or overhang is left. Of several crossings the first
    /// along the side's segments is taken. The other points stay, and a mouth whose line misses the
    /// side is returned unchanged.
    /// </summary>
    private static Bezier StartOnOutline(Bezier mouth, Bezier side) =>
        side.GetIntersectionWithLine(mouth.LastPoint, Vector2.Lerp(mouth.LastPoint, mouth.FirstPoint, FarAhead)) is [var start, ..]
            ? new Bezier([start, .. mouth.Points[1..]])
            : mouth;
}

/*
 * Converts the catalogue's looks for a head into the engine's data, each method on its own and
 * without shared state. Side views negate y, while views from above or below keep it. Mouths and
 * gill slits get their curves from Arc, which needs a start, a point to pass through and an end.
 */
using Finwork3;

namespace Marindel3.Content.BigFish;

/// <summary>Makes the mouth, teeth, gills and eye of a species.</summary>
internal static class HeadShaper
{
    private const float EyeBallInRadii = 1.6f;

    // A slit's ends must not share a column of the grid.
    private const float GillSlant = 0.6f;

    // Each slit is this much shorter than the one before it.
    private const float GillShrink = 0.04f;

    // A lip swells a little before it curls in.
    private static Bezier Lip => new([new(0, 0), new(-0.12f, 0.4f), new(-0.1f, 0.85f), new(0.3f, 1)]);

    /// <summary>
    /// A radius of 2 gives a ball of 3.2 on a body, but on a hammer one of 2.3, set 0.4 inwards.
    /// </summary>
    public static BodyEyeData Eye(EyeLook eye, bool onHammer) => new()
    {
        Center = new Vector2(eye.X, -eye.Y),
        Radius = eye.Radius,
        EyeBallRadius = eye.Radius * (onHammer ? 1.15f : EyeBallInRadii),
        InsideAmount = onHammer ? 0.2f * eye.Radius : 0,
    };

    /// <summary>
    /// Jaws and Gape are angles here, whereas TopMouth reads the same fields as distances.
    /// </summary>
    public static BodyMouthData SideMouth(MouthLook mouth, Bezier side)
    {
        Vector2[] line = [.. mouth.Line.Points.Select(point => point with { Y = -point.Y })];
        // The mouth has to start on the body's outline, so the line from its corner through its
        // first point is extended far beyond and cut with the side. If they don't meet, the given
        // point stays. The array is a copy, so the look is not altered.
        line[0] = side.GetIntersectionWithLine(line[^1], Vector2.Lerp(line[^1], line[0], 10)).FirstOrDefault(line[0]);
        return new BodyMouthData
        {
            BezierSideMouth = Arc(line[0], line[1], line[^1]),
            BezierUpperLip = Lip,
            BezierLowerLip = Lip,
            UpperJawAngle = mouth.Jaws.X,
            LowerJawAngle = mouth.Jaws.Y,
            UpperJawAnimAngle = mouth.Jaws.X + 6,
            LowerJawAnimAngle = mouth.Jaws.Y + 55,
            MinLowerJawOpenAngle = mouth.Gape.X,
            MaxLowerJawOpenAngle = mouth.Gape.Y,
            InnerLipWidthRelative = 0.15f,
            MouthDarkness = 1.6f,
        };
    }

    /// <summary>
    /// The animated distances are multiples, so a jaw distance of 0 stays 0 in the animation,
    /// unlike the angles of SideMouth, which have amounts added.
    /// </summary>
    public static BodyMouthTopData TopMouth(MouthLook mouth) => new()
    {
        BezierTopMouth = Arc(mouth.Line.Points[0], mouth.Line.Points[1], mouth.Line.Points[^1]),
        BezierUpperLip = Lip,
        BezierLowerLip = Lip,
        UpperJawDistance = mouth.Jaws.X,
        LowerJawDistance = mouth.Jaws.Y,
        UpperJawAnimDistance = 2 * mouth.Jaws.X,
        LowerJawAnimDistance = 3 * mouth.Jaws.Y,
        MinLowerJawOpenDistance = mouth.Gape.X,
        MaxLowerJawOpenDistance = mouth.Gape.Y,
        MouthDarkness = 1.6f,
    };

    /// <summary>The direction is 1 for teeth that point down.</summary>
    public static ToothData? Teeth(MouthLook mouth, float direction) => mouth.Teeth == 0 ? null : new ToothData
    {
        ToothAmount = mouth.Teeth,
        ToothRangeStart = 0.25f,
        ToothRangeEnd = 0.96f,
        ToothRootOffsetInOut = 0.06f,
        ToothRootOffsetUpDown = 0.2f * mouth.ToothLength,
        ToothMinHeight = 0.75f * mouth.ToothLength,
        ToothMaxHeight = 1.1f * mouth.ToothLength,
        ToothMinWidth = 0.25f * mouth.ToothLength,
        ToothMaxWidth = 0.35f * mouth.ToothLength,
        ToothNormalStart = new Vector3(0, direction, 0),
        ToothNormalEnd = new Vector3(0.3f, direction, 0.1f),
    };

    /// <summary>
    /// Without a look the result is an empty BodyGillData, even for the underside.
    /// </summary>
    public static BodyGillBase Gills(GillsLook? gills, bool onUnderside)
    {
        if (gills is null)
            return new BodyGillData();

        float sign = onUnderside ? 1 : -1;
        // Slits share their end height and start ever closer to it: from 10 to 20, the third
        // starts at 10 + 0.08 * 10 = 10.8. Bulge moves only the middle, along x.
        Bezier[] slits =
        [
            .. from index in Enumerable.Range(0, gills.Count)
               let x = gills.X + index * gills.Spacing
               let start = new Vector2(x + GillSlant, sign * float.Lerp(gills.From, gills.To, index * GillShrink))
               let end = new Vector2(x, sign * gills.To)
               select Arc(start, (start + end) / 2 + Vector2.UnitX * gills.Bulge, end),
        ];
        return onUnderside
            ? new BodyGillTopData { Beziers = slits, OpenGillAngle = 25 }
            : new BodyGillData { Beziers = slits, OpenGillAngle = gills.Count > 1 ? 24 : 10 };
    }

    /// <summary>The parabola through three points.</summary>
    private static Bezier Arc(Vector2 start, Vector2 middle, Vector2 end)
    {
        // A parabola is halfway at (start + 2 * control + end) / 4, which is solved here for the
        // control. Points (0, 0), (1, 1) and (2, 0) give (1, 2).
        Vector2 control = 2 * middle - (start + end) / 2;
        // Handles two thirds of the way to the control make the cubic the same curve as the
        // parabola.
        return new Bezier([start, Vector2.Lerp(start, control, 2 / 3f), Vector2.Lerp(end, control, 2 / 3f), end]);
    }
}

/*
 * Builds a copy of one parent's extension, shifted and scaled to suit the child. CarryOver picks
 * the shift by kind: tails keep their relative height, open shapes follow the body outline along
 * their own path, and a hammer is also checked against the mouth and resizes the child's eye. The
 * routes that yield a part end in Moved, which leaves the parent's part untouched and sets no
 * TextureData. The child's outline must exist beforehand, and for a hammer its mouth and eye too.
 */
namespace Finwork3;

/// <summary>Moves a part that only one parent has onto the child's body.</summary>
internal sealed class LoneExtension(BodyExtensionData part, FishData parent, FishData child)
{
    private const float FarAway = 100;

    // In half widths of the head: how far a hammer sticks out at least.
    private const float LeastHammerReach = 1.5f;

    private Bezier3D Path => part.ExtrusionPath.Bezier;

    /// <summary>
    /// The path of a TailFinVert does not begin at the body, so its foremost point serves as root
    /// instead.
    /// </summary>
    private Vector2 Root => (part.Type == BodyExtensionType.TailFinVert ? Path.MinXPosition : Path.FirstPoint).XY;

    /// <summary>None for a kind that cannot stand alone.</summary>
    public BodyExtensionData? CarryOver(float scale) =>
        part.IsTail ? Moved(ToSameHeight(), scale, scale)
        : !part.IsShapeClosed ? Moved(OutlineAlongPath(child) - OutlineAlongPath(parent), scale, scale)
        : part.Type == BodyExtensionType.Hammerhead ? CarryHammer(scale)
        : null;

    public BodyExtensionData CenteredOnBodyEnd() =>
        Moved(child.OutlineAt(FishData.NearTailX) is var (top, bottom) ? new Vector2(0, (top + bottom) / 2 - Root.Y) : default, 1, 1);

    private BodyExtensionData Moved(Vector2 offset, float pathScale, float shapeScale)
    {
        var path = new ExtrusionPath(Path.Copy());
        path.MovePathAndScale(new Vector3(offset, 0), pathScale, part.Type == BodyExtensionType.TailFinVert);
        return new BodyExtensionData
        {
            Type = part.Type,
            Constraint = part.Constraint,
            ExtrusionPath = path,
            ExtrusionShape = part.ExtrusionShape.Copy(Vector2.Zero, new Vector2(shapeScale)),
            ShapeScaleXLeft = part.ShapeScaleXLeft.Copy(),
            ShapeScaleXRight = part.ShapeScaleXRight.Copy(),
            ShapeScaleY = part.ShapeScaleY.Copy(),
        };
    }

    /// <summary>What puts the root as far down between the child's back and belly as it is on the parent.</summary>
    private Vector2 ToSameHeight()
    {
        // A root behind NearTailX is measured at NearTailX, on parent and child alike.
        float x = MathF.Min(Root.X, FishData.NearTailX);
        // With the parent's outline from 2 to -2 and the root at 1, the share is 0.25; a child's
        // outline from 4 to -4 then puts the root at 2, an offset of 1.
        float share = parent.OutlineAt(x) is var (from, to) ? Scalar.InverseLerp(from, to, Root.Y) : 0.5f;
        return child.OutlineAt(x) is var (top, bottom) ? new Vector2(0, float.Lerp(top, bottom, share) - Root.Y) : default;
    }

    private Vector2 OutlineAlongPath(FishData fish)
    {
        // The line runs through root and tip and on for FarAway both ways, so it meets the outline
        // even if the root lies inside or off the body. The hit nearest the root counts; without
        // one the root itself stands in.
        Vector2 tip = Path.LastPoint.XY, reach = (tip - Root).Normalized * FarAway;
        return fish.BezierSide.GetIntersectionWithLine(tip - reach, tip + reach)
            .DefaultIfEmpty(Root).MinBy(hit => Vector2.DistanceSquared(hit, Root));
    }

    private BodyExtensionData? CarryHammer(float scale)
    {
        // The scale is raised until the tip lies 1.5 half widths out: a half width of 2 and a tip
        // at z 2.5 need at least 3 / 2.5 = 1.2. Where the child has no width, the given scale is
        // dropped for 1.
        scale = child.HalfWidthAt(Path.LastPoint.X) is { } width
            ? MathF.Max(scale, width * LeastHammerReach / MathF.Abs(Path.LastPoint.Z))
            : 1;
        BodyExtensionData hammer = Moved(ToSameHeight(), scale, 1);
        if (child.MouthData is { } mouth && Touches(hammer, mouth))
            return null;

        // The eye has to fit on the hammer's end.
        (BodyEyeData eye, BodyEyeData source, float share) = (child.EyeData, parent.EyeData, MathF.Min(1, LeastHammerReach * scale));
        // Reached only once the hammer is accepted, because this writes to the child's own eye.
        // The radii can only shrink: at scale 0.5 the limit is 0.75 of the parent's.
        eye.Radius = MathF.Min(eye.Radius, share * source.Radius);
        eye.EyeBallRadius = MathF.Min(eye.EyeBallRadius, share * source.EyeBallRadius);
        eye.InsideAmount = source.InsideAmount;
        return hammer;
    }

    private static bool Touches(BodyExtensionData hammer, BodyMouthData mouth)
    {
        // The root's outline takes the wider of left and right for both sides.
        var size = new Vector2(
            MathF.Max(hammer.ShapeScaleXLeft.FirstPoint.X, hammer.ShapeScaleXRight.FirstPoint.X), hammer.ShapeScaleY.FirstPoint.X);
        Bezier root = hammer.ExtrusionShape.Copy(hammer.ExtrusionPath.Bezier.FirstPoint.XY, size * BodyExtensionData.Percent);
        LineSegment[] lines =
            [mouth.LineUpperMouthAnimation, mouth.LineUpperMouth, mouth.LineMouth, mouth.LineLowerMouth, mouth.LineLowerMouthAnimation];
        return lines.Any(line => root.GetIntersectionWithLine(line).Length > 0);
    }
}

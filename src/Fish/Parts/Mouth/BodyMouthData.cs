/*
 * Derives the shape of a side-view mouth from one curve and a set of angles. PrepareAfterLoad has
 * to run first: it casts lines from the corner to the body's outline, and the extent of the hole,
 * its span at each x and the rims of the lips are read from them. GetPullOfJaws works from the
 * angles alone and decides how strongly skin is bound to a jaw, while Open poses the bones that
 * then move it.
 */
namespace Finwork3;

/// <summary>
/// A mouth drawn in the side view. Its jaws are wedges that open from the corner; angles are degrees from the mouth line.
/// </summary>
public sealed partial class BodyMouthData : BodyMouthBase
{
    /// <summary>
    /// Length of the lines cast from the corner. It must exceed the distance to the outline, or no
    /// exit is found.
    /// </summary>
    private const float Reach = 100;

    /// <summary>From the front, on the body's outline, to the corner.</summary>
    public required Bezier BezierSideMouth { get; init; }

    public float UpperJawAngle { get; init; } = 10;

    public float LowerJawAngle { get; init; } = 10;

    /// <summary>Up to this angle the skin follows the jaw, less and less.</summary>
    public float UpperJawAnimAngle { get; init; } = 25;

    public float LowerJawAnimAngle { get; init; } = 45;

    /// <summary>The share of the way from the lips to the hinge that is lip, not throat.</summary>
    public float InnerLipWidthRelative { get; init; } = 0.1f;

    public float MaxUpperJawOpenAngle { get; init; }

    public float MaxLowerJawOpenAngle { get; init; }

    public float MinLowerJawOpenAngle { get; init; }

    /// <summary>How far the throat moves as the mouth opens.</summary>
    public Vector2 LowerJawOpenMoveOffet { get; init; }

    /// <summary>How much the throat swells as the mouth opens.</summary>
    public Vector3 LowerJawOpenScale { get; init; } = Vector3.One;

    /// <summary>Like the four lines below, it runs from the corner to the body's outline.</summary>
    public LineSegment LineMouth { get; private set; } = null!;

    public LineSegment LineUpperMouth { get; private set; } = null!;

    public LineSegment LineLowerMouth { get; private set; } = null!;

    public LineSegment LineUpperMouthAnimation { get; private set; } = null!;

    public LineSegment LineLowerMouthAnimation { get; private set; } = null!;

    public Vector2 UpperJawExitPoint => LineUpperMouth.PointB;

    public Vector2 LowerJawExitPoint => LineLowerMouth.PointB;

    public override Vector2 JawOriginPoint => BezierSideMouth.LastPoint;

    /// <summary>
    /// In radians, seen from the corner towards the front, whereas the jaw angles are in degrees.
    /// </summary>
    public float MouthAngle => FW3Helper.GetAngle(JawOriginPoint, BezierSideMouth.FirstPoint);

    public override float JawRestAngle => -MouthAngle * Scalar.Rad2Deg;

    /// <summary>The hole takes in the tip of the snout.</summary>
    public bool IsEnclosingFirstPoint => UpperJawExitPoint.Y * LowerJawExitPoint.Y < 0;

    public override float StartX => FrontExit.X;

    public override float EndX => EndPoint.X;

    private Vector2 FrontExit => UpperJawExitPoint.X < LowerJawExitPoint.X ? UpperJawExitPoint : LowerJawExitPoint;

    private Vector2 RearExit => UpperJawExitPoint.X > LowerJawExitPoint.X ? UpperJawExitPoint : LowerJawExitPoint;

    /// <summary>
    /// True when a jaw's line leaves the body behind the corner or level with it. The hole then
    /// ends at that exit instead of at the corner.
    /// </summary>
    private bool OriginPointIsCentered => RearExit.X >= JawOriginPoint.X;

    private Vector2 EndPoint => OriginPointIsCentered ? RearExit : JawOriginPoint;

    /// <summary>
    /// Fills the lines, which are null until this has run. Positive degrees turn towards the upper
    /// jaw, so the lower jaw's angles are negated.
    /// </summary>
    public override void PrepareAfterLoad(FishData fish)
    {
        LineUpperMouth = LineTo(UpperJawAngle, "No upper mouth exit");
        LineLowerMouth = LineTo(-LowerJawAngle, "No lower mouth exit");
        LineMouth = LineTo(0, "No mouth exit");
        LineUpperMouthAnimation = LineTo(UpperJawAnimAngle, "No upper anim mouth exit");
        LineLowerMouthAnimation = LineTo(-LowerJawAnimAngle, "No lower anim mouth exit");

        LineSegment LineTo(float degrees, string complaint)
        {
            var line =
                new LineSegment(JawOriginPoint, JawOriginPoint + FW3Helper.GetDirection(MouthAngle + degrees * Scalar.Deg2Rad) * Reach);
            if (fish.BezierSide.GetIntersectionWithLine(line) is [var exit, ..])
                return line with { PointB = exit };

            // Without a crossing the line keeps its full reach, and its PointB then lies off the
            // outline.
            Log.Error(complaint);
            return line;
        }
    }

    public override IEnumerable<float> GetAllXPositions() => [UpperJawExitPoint.X, LowerJawExitPoint.X, JawOriginPoint.X];

    /// <summary>
    /// When the hole takes in the snout's tip, the body in front of StartX is cut away too.
    /// </summary>
    public override bool AffectsXPosition(float x) => base.AffectsXPosition(x) || (IsEnclosingFirstPoint && x < StartX);

    /// <summary>
    /// Gives the hole's span at x in t, where 0 is the upper edge of the outline and 1 the lower.
    /// The values -1 and 2 lie beyond those edges, so the hole runs out through them. Null means
    /// that neither jaw's line reaches x.
    /// </summary>
    public override (float Start, float End)? GetTPositions(float x)
    {
        const float OpenAbove = -1, OpenBelow = 2;
        if (Scalar.Approximately(x, StartX))
        {
            // A hole that leaves the tip alone starts as a point on the outline. Otherwise the
            // front exit bounds one side, and the other is already open.
            return !IsEnclosingFirstPoint ? Point(MathF.Round(Constructor.GetT(FrontExit)))
                : FrontExit == UpperJawExitPoint ? (0, OpenBelow)
                : (OpenAbove, 1);
        }

        if (x < StartX)
            return (OpenAbove, OpenBelow);
        if (Scalar.Approximately(x, EndX))
            return Point(Constructor.GetT(EndPoint));
        // The hole continues behind the corner on one side only: above it if the upper jaw's line
        // exits there, below it if the lower one's does.
        if (OriginPointIsCentered && Scalar.Approximately(x, JawOriginPoint.X))
            return UpperJawExitPoint.X >= x ? (OpenAbove, Constructor.GetT(JawOriginPoint)) : (Constructor.GetT(JawOriginPoint), OpenBelow);

        // With one line at x, the other has already left the body or runs the other way. For a
        // corner at x = 5, an upper exit at 1 and a lower exit at 3, x = 2 meets only the upper
        // line, which runs forwards, so the hole reaches from it out through the lower edge.
        return (TOn(LineUpperMouth), TOn(LineLowerMouth)) switch
        {
            ({ } upper, { } lower) => (upper, lower),
            ({ } upper, null) => LineUpperMouth.Ab.X > 0 ? (OpenAbove, upper) : (upper, OpenBelow),
            (null, { } lower) => LineLowerMouth.Ab.X > 0 ? (lower, OpenBelow) : (OpenAbove, lower),
            _ => null,
        };

        static (float, float) Point(float t) => (t, t);

        // An exit lies on the outline, so its t is rounded to remove small errors: 0.003 becomes
        // exactly 0.
        float? TOn(LineSegment jaw) =>
            Scalar.Approximately(x, jaw.PointB.X) ? MathF.Round(Constructor.GetT(jaw.PointB))
            : jaw.GetIntersectionX(x) is { } crossing ? Constructor.GetT(crossing)
            : null;
    }

    public override (BoneHint Jaw, float Power)? GetPullOfJaws(Vector3 vertex)
    {
        // Signed angle from the mouth line, positive on the upper jaw's side. With the default 10
        // and 25 degrees, skin at 17.5 follows the upper jaw at power 0.5, and at 25 it stays with
        // the body. A vertex at the corner has no direction, so it gets no pull. As z is ignored,
        // both flanks are pulled alike.
        float angle = Scalar.DeltaAngle(MouthAngle * Scalar.Rad2Deg, FW3Helper.GetAngle(JawOriginPoint, vertex.XY) * Scalar.Rad2Deg);
        return angle >= UpperJawAnimAngle || -angle >= LowerJawAnimAngle || vertex.XY.IsClose(JawOriginPoint) ? null
            : angle >= 0 ? (BoneHint.UpperJaw, Scalar.InverseLerp(UpperJawAnimAngle, UpperJawAngle, angle))
            : (BoneHint.LowerJaw, Scalar.InverseLerp(LowerJawAnimAngle, LowerJawAngle, -angle));
    }

    public override void Open(FishBones bones, float amount)
    {
        Vector3 rest = bones.UpperJawBoneInfo.BaseLocalEulerAngles;
        Transform throat = bones.LowerJawBoneInfoScaler.Transform;
        bones.UpperJawBoneInfo.Transform.LocalEulerAngles = rest - Vector3.UnitZ * amount * MaxUpperJawOpenAngle;
        // The lower jaw starts at its minimum and adds the maximum on top: 5 and 30 give a swing
        // from 5 to 35 degrees.
        bones.LowerJawBoneInfo.Transform.LocalEulerAngles = rest + Vector3.UnitZ * (MinLowerJawOpenAngle + amount * MaxLowerJawOpenAngle);
        // Copied after the lower jaw has turned, so that the throat takes this pose and not the
        // previous one.
        throat.LocalRotation = bones.LowerJawBoneInfo.Transform.LocalRotation;
        throat.LocalScale = Vector3.Lerp(Vector3.One, LowerJawOpenScale, amount);
        throat.LocalPosition = new Vector3(LowerJawOpenMoveOffet * bones.SpeciesScale * amount, 0);
    }

    public override (Vector2 Edge, Vector2 Rim) GetLipUvs(FishConstructor surface, BoneHint jaw, float along) => (
        surface.GetUvForSideBodyPosition(BezierSideMouth.GetBezierPointAtPosition(along)),
        surface.GetUvForSideBodyPosition(RimOf(jaw).GetPointAtPosition(1 - along)));

    private LineSegment RimOf(BoneHint jaw) => jaw == BoneHint.UpperJaw ? LineUpperMouth : LineLowerMouth;
}

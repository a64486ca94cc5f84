/*
 * Derives a mouth on the underside from a single curve by shifting it along the body.
 * PrepareAfterLoad must run first, as it makes the rims that bound the jaws and the reaches at
 * which the skin stops following them. The hole cut from the body is wider than the rims, so
 * AddJaw fills the skin between its border and each rim before it adds the lip and the inside. In
 * these curves x runs along the body, and y is the distance from the centre plane, which is -z in
 * the mesh.
 */
namespace Finwork3;

/// <summary>
/// A mouth on the underside, drawn in the top view. Its jaws slide apart along the body; distances are from the mouth line.
/// </summary>
public sealed class BodyMouthTopData : BodyMouthBase
{
    private const int ColumnCount = 5;
    private const int LipRows = 2;

    /// <summary>
    /// Null until PrepareAfterLoad has run.
    /// </summary>
    private Bezier upperRim = null!, lowerRim = null!, upperReach = null!, lowerReach = null!;
    private Vector2 jawOrigin;

    /// <summary>From the front, in the centre plane, to the corner.</summary>
    public required Bezier BezierTopMouth { get; init; }

    public float UpperJawDistance { get; init; } = 2;

    public float LowerJawDistance { get; init; } = 2;

    /// <summary>Up to this distance the skin follows the jaw, less and less.</summary>
    public float UpperJawAnimDistance { get; init; } = 4;

    public float LowerJawAnimDistance { get; init; } = 4;

    public float MaxUpperJawOpenDistance { get; init; }

    public float MaxLowerJawOpenDistance { get; init; }

    public float MinLowerJawOpenDistance { get; init; }

    public override Vector2 JawOriginPoint => jawOrigin;

    public override float StartX => upperRim.MinPosition.X;

    /// <summary>
    /// Snapped to the corner when nearly equal, so that the two x positions coincide instead of
    /// lying a hair apart.
    /// </summary>
    public override float EndX => lowerRim.MaxPosition.X.IsClose(Corner.X) ? Corner.X : lowerRim.MaxPosition.X;

    private Vector2 Corner => BezierTopMouth.LastPoint;

    public override void PrepareAfterLoad(FishData fish)
    {
        (upperRim, upperReach) = (Shifted(-UpperJawDistance), Shifted(-UpperJawAnimDistance));
        (lowerRim, lowerReach) = (Shifted(LowerJawDistance), Shifted(LowerJawAnimDistance));
        // The hinge is a point of the side view, so the corner's sideways y is replaced by the
        // outline's bottom at that x, or by 0 where there is no outline.
        jawOrigin = Corner with { Y = fish.OutlineAt(Corner.X)?.Bottom ?? 0 };

        // The corner is kept in place, so the shifted curves still meet there. Points at x = 1 and
        // 2 with a corner at 4, shifted by 2, become 3, 4 and 4.
        Bezier Shifted(float distance) =>
            new([.. BezierTopMouth.Points[..^1].Select(point => point with { X = point.X + distance }), Corner]);
    }

    public override IEnumerable<float> GetAllXPositions() => [StartX, Corner.X, EndX];

    /// <summary>
    /// The start uses the upper rim's greatest y at each x, so the hole ignores the curve of the
    /// lips; the strips in AddJaw make up the difference.
    /// </summary>
    public override (float Start, float End)? GetTPositions(float x) => (
        Constructor.GetUndersideT(new Vector2(x, upperRim.MaxPosition.Y)),
        Scalar.Approximately(x, StartX) || Scalar.Approximately(x, EndX) ? 1 : 2);

    public override (BoneHint Jaw, float Power)? GetPullOfJaws(Vector3 vertex)
    {
        // Skin with y at or below 0 is not on the mouth's side of the body, and skin wider than
        // the mouth line has no crossing; both stay with the body.
        if (vertex.Y <= 0 || XOf(BezierTopMouth) is not { } lineX)
            return null;

        (BoneHint jaw, Bezier rim, Bezier reach) = vertex.X < lineX
            ? (BoneHint.UpperJaw, upperRim, upperReach)
            : (BoneHint.LowerJaw, lowerRim, lowerReach);
        // With the mouth line at x = 10, the lower rim at 12 and its reach at 14, a vertex at 13
        // in the centre plane gets power 0.5, and one at 14 gets none.
        if (XOf(reach) is not { } reachX || MathF.Abs(vertex.X - lineX) >= MathF.Abs(reachX - lineX))
            return null;

        // Runs from 0 in the centre plane to 1 at the corner. The cube keeps the pull strong until
        // close to the corner: halfway out, 0.875 of it is left.
        float sideways = Scalar.Clamp01(-vertex.Z / Corner.Y);
        return (jaw, XOf(rim) is { } rimX ? Scalar.InverseLerp(reachX, rimX, vertex.X) * (1 - sideways * sideways * sideways) : 1);

        float? XOf(Bezier curve) => curve.GetIntersectionsY(-vertex.Z) is [var crossing, ..] ? crossing.X : null;
    }

    public override void Open(FishBones bones, float amount)
    {
        // Positions are set outright, not added to, so repeated calls do not accumulate. The lower
        // jaw goes from its minimum to minimum plus maximum.
        bones.UpperJawBoneInfo.Transform.LocalPosition = Vector3.Left * bones.SpeciesScale * amount * MaxUpperJawOpenDistance;
        bones.LowerJawBoneInfo.Transform.LocalPosition =
            Vector3.Right * bones.SpeciesScale * (MinLowerJawOpenDistance + amount * MaxLowerJawOpenDistance);
    }

    public override (Vector2 Edge, Vector2 Rim) GetLipUvs(FishConstructor surface, BoneHint jaw, float along)
    {
        // The rims are the mouth line with shifted control points, so one value of along picks
        // matching points on both curves.
        Vector2 UvOn(Bezier curve) => surface.GetUvForSideBodyPosition(surface.GetUnderside(curve.GetBezierPointAtPosition(along)).Vertex);
        return (UvOn(BezierTopMouth), UvOn(RimOf(jaw)));
    }

    public override void AddVerticesAndTriangles(MeshCreationData mesh, FishBoneBuilder bones)
    {
        LipColumn[] line = [.. Enumerable.Range(0, ColumnCount).Select(index => ColumnAt(1 - index / (ColumnCount - 1f)))];
        line[^1] = line[^1].Centered;

        float frontX = BezierTopMouth.FirstPoint.X;
        // The pattern does not match when there is no outline at this x, and y then falls back to
        // -1.
        var middle = new Vector3(frontX, FishData.OutlineAt(frontX) is var (top, bottom) ? (top + bottom) / 2 : -1, 0);
        // Weighted like the body, not like a jaw, because both jaws close their inside on this
        // vertex.
        int throat = mesh.AddVertex(new FCResultVertexData(middle, Vector3.Up, GetInnerMouthUV(0, 0.5f)), bones.GetBoneWeight(middle));
        AddJaw(mesh, bones, BoneHint.UpperJaw, line, throat);
        AddJaw(mesh, bones, BoneHint.LowerJaw, line, throat);
    }

    /// <summary>
    /// Moves the lip along y into the body, fully at the front and not at all at the corner. A
    /// depth of 0.5 with a jaw distance of 2 gives 1 at the front and 0.5 halfway.
    /// </summary>
    protected override Vector3 DrawIn(Vector3 vertex, BoneHint jaw, float depth, float relativeLength) =>
        vertex with { Y = vertex.Y - depth * (jaw == BoneHint.UpperJaw ? UpperJawDistance : LowerJawDistance) * (1 - relativeLength) };

    private Bezier RimOf(BoneHint jaw) => jaw == BoneHint.UpperJaw ? upperRim : lowerRim;

    /// <summary>
    /// Power is 1 at the front, 0.75 halfway and 0 at the corner, so the corner holds still while
    /// the jaws slide apart.
    /// </summary>
    private LipColumn ColumnAt(float relativeLength) =>
        new(
            Constructor.GetUnderside(BezierTopMouth.GetBezierPointAtPosition(relativeLength)),
            relativeLength,
            1 - relativeLength * relativeLength);

    private void AddJaw(MeshCreationData mesh, FishBoneBuilder bones, BoneHint jaw, LipColumn[] line, int throat)
    {
        bool isLower = jaw == BoneHint.LowerJaw;
        List<int> rim =
        [
            .. from column in line
               let sample = Constructor.GetUnderside(RimOf(jaw).GetBezierPointAtPosition(column.RelativeLength))
               select mesh.AddVertex(sample, bones.GetJawWeight(jaw, column.Power)),
        ];
        // Runs from the corner to the centre plane at y = 0, in the same order as the rim, so that
        // the two can be zipped.
        List<int> border = Seam.GetVertexIdxList(Corner, new Vector2(isLower ? EndX : StartX, 0), clockwise: isLower, Projection.Top);
        Zipper.FillTriangles(border, rim, mesh, Projection.Top, flip: isLower);

        // Repeats the lip's edge with the same weights, so that the inside moves with the lip but
        // has its own texture coordinates.
        int[] inside =
        [
            .. AddLip(mesh, bones, jaw, rim, line, LipRows).Select((edge, index) =>
                mesh.AddVertex(mesh[edge] with { Uv = GetInnerMouthUV(1, line[index].RelativeLength) }, mesh.WeightOf(edge))),
        ];
        for (int index = 1; index < inside.Length; index++)
            mesh.AddTriangle(inside[index - 1], inside[index], throat, flip: !isLower);
    }
}

/*
 * Builds the inside and the lips of a side-view mouth from one row of columns along the mouth
 * line, ordered from the corner to the front. Both jaws share these columns and one gullet vertex,
 * which joins them at the back. For each jaw, AddJaw lays the rim and stitches it to the hole's
 * border, spans the lip to the mouth line, and closes the space behind it with a wall and a
 * palate. The jaw lines must have been set by PrepareAfterLoad.
 */
using Tessmar.Host.Rendering;

namespace Finwork3;

public sealed partial class BodyMouthData
{
    private const float ColumnsPerUnitAndStep = 0.04f;
    private const float LipRowsPerUnitAndStep = 0.02f;

    public override void AddVerticesAndTriangles(MeshCreationData mesh, FishBoneBuilder bones)
    {
        // The columns crowd towards the front, where the head narrows fastest.
        int count = Math.Max(3, Scalar.RoundToInt(BezierSideMouth.LengthApproximation * Config.BaseBodyWidthSteps * ColumnsPerUnitAndStep));
        // Five columns would sit at 1, 0.62, 0.29, 0.08 and 0. The minimum of three leaves AddRim
        // at least one inner column.
        LipColumn[] line = [.. Enumerable.Range(0, count).Select(index => ColumnAt(1 - MathF.Sin(index / (count - 1f) * MathF.PI / 2)))];
        line[^1] = line[^1].Centered;

        // The gullet is the front of the mouth mirrored through the corner: a front at x = 1 and a
        // corner at 3 put it at 5.
        int gullet = AddThroat(mesh, 2 * JawOriginPoint - BezierSideMouth.FirstPoint, bones.GetJawWeight(BoneHint.JawOrigin));
        AddJaw(mesh, bones, BoneHint.UpperJaw, line, gullet, FishData.UpperToothData);
        AddJaw(mesh, bones, BoneHint.LowerJaw, line, gullet, FishData.LowerToothData);
    }

    protected override Vector3 DrawIn(Vector3 vertex, BoneHint jaw, float depth, float relativeLength)
    {
        Vector3 inwards = (new Vector3(JawOriginPoint, 0) - vertex).Normalized;
        float frontness = 1 - relativeLength;
        // The corner does not move, since its frontness is 0. Halfway along, the pull in x and y
        // is halved and the pull in z quartered, because z is scaled twice.
        return vertex + (inwards with { Z = inwards.Z * frontness }) * depth * LipSpan(jaw).Length() * frontness;
    }

    private LipColumn ColumnAt(float relativeLength) =>
        new(Constructor.GetVertexDataXY(BezierSideMouth.GetBezierPointAtPosition(relativeLength)), relativeLength, Power: 1);

    private Vector2 LipSpan(BoneHint jaw) => RimOf(jaw).PointB - LineMouth.PointB;

    private int AddThroat(MeshCreationData mesh, Vector2 point, BoneWeight weight) =>
        mesh.AddVertex(
            new FCResultVertexData(new Vector3(point, 0), new Vector3(LineMouth.Ab.Normalized, 0), GetInnerMouthUV(0, 0.5f)), weight);

    private void AddJaw(MeshCreationData mesh, FishBoneBuilder bones, BoneHint jaw, LipColumn[] line, int gullet, ToothData? teeth)
    {
        BoneWeight weight = bones.GetJawWeight(jaw);
        // These are the rows between rim and edge; AddLip adds the edge itself, so even 0 rows
        // give a complete lip.
        int rows = Scalar.CeilToInt(LipSpan(jaw).Length() * Config.BaseBodyWidthSteps * LipRowsPerUnitAndStep);
        int[] edge = AddLip(mesh, bones, jaw, AddRim(mesh, weight, jaw, line), line, rows);

        // Inside, the lip turns into a wall, which closes on the palate or on the floor of the mouth.
        bool flip = jaw == BoneHint.UpperJaw;
        int palate = AddThroat(mesh, JawOriginPoint + LipSpan(jaw), weight);
        // Depth 0 repeats the lip's edge as separate vertices, which can carry the inner mouth's
        // texture coordinates.
        int[] outer = AddWall(0), inner = AddWall(Scalar.Clamp01(InnerLipWidthRelative));
        mesh.AddTriangle(outer[0], palate, gullet, flip);
        mesh.AddTriangle(outer[0], inner[0], palate, flip);
        for (int index = 1; index < line.Length; index++)
        {
            mesh.AddQuad(outer[index - 1], outer[index], inner[index], inner[index - 1], flip);
            mesh.AddTriangle(inner[index], palate, inner[index - 1], flip);
        }

        if (teeth is not null)
            ToothBuilder.AddTeeth(teeth, [.. edge.Select(vertex => Inwards(vertex, teeth.RootInset))], weight, UvRect, mesh);

        Vector3 Inwards(int vertex, float share) => Vector3.Lerp(mesh[vertex].Vertex, new Vector3(JawOriginPoint, 0), share);

        int[] AddWall(float depth) =>
        [
            .. edge.Select((vertex, index) => mesh.AddVertex(
                new FCResultVertexData(Inwards(vertex, depth), mesh[vertex].Normal, GetInnerMouthUV(1 - depth, line[index].RelativeLength)),
                mesh.WeightOf(vertex))),
        ];
    }

    /// <summary>Lays vertices along a jaw's line and stitches the hole's border to them.</summary>
    private List<int> AddRim(MeshCreationData mesh, BoneWeight weight, BoneHint jaw, LipColumn[] line)
    {
        LineSegment jawLine = RimOf(jaw);
        List<int> border = Seam.GetVertexIdxList(JawOriginPoint, jawLine.PointB, clockwise: jaw == BoneHint.LowerJaw, Projection.Side);
        // Only the inner columns need new vertices, as the border supplies both ends. The jaw's
        // line starts at the corner while the relative length starts at the front, hence the 1 -
        // RelativeLength.
        List<int> rim =
        [
            .. line[1..^1].Select(
                column => mesh.AddVertex(Constructor.GetVertexDataXY(jawLine.GetPointAtPosition(1 - column.RelativeLength)), weight)),
        ];
        Zipper.FillTriangles(border, rim, mesh, Projection.Side, flip: jaw == BoneHint.LowerJaw);
        return [border[0], .. rim, border[^1]];
    }
}

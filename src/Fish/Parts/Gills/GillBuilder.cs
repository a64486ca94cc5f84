/*
 * Builds the gill geometry slit by slit, in the order in which the gills list them. For each slit,
 * AddFlap adds the flap and its pocket, and returns the vertex indices of the hinge and of the
 * rim. Build then stitches skin from the hole's border to the first hinge, from each rim to the
 * next hinge, and from the last rim back to the border. The seam must already hold vertices at the
 * ends of the slits, because the flaps are anchored to them.
 */
using Tessmar.Host.Rendering;

namespace Finwork3;

/// <summary>Fills the gills' hole with a two-sided flap and a pocket for each slit, and with the skin between them.</summary>
internal sealed class GillBuilder(BodyGillBase gills, FishMeshBuilderConfig config, MeshCreationData mesh, FishBoneBuilder bones)
{
    private const float RowDensity = 1.66f;

    // As a share of the flap's width: how far its hinge keeps from the slit before it and from its own edge.
    private const float HingeClearance = 0.05f;

    private readonly Projection view = gills.View;

    public void Build()
    {
        Bezier? previous = null;
        List<int> previousRim = [];
        foreach (Bezier slit in gills.Slits)
        {
            (List<int> hinge, List<int> rim) = AddFlap(slit, previous);
            // The first slit has no rim before it, so its hinge joins the border of the hole
            // directly.
            if (previous is null)
            {
                Zip(Border(slit.FirstPoint, slit.LastPoint, clockwise: false), hinge);
            }
            else
            {
                Zip(previousRim, hinge);
                // The rim and hinge lists leave out the end rows, so two short strips join their
                // first and last vertices to the border between the slits' ends.
                Zip([previousRim[0], hinge[0]], Border(previous.FirstPoint, slit.FirstPoint, clockwise: true));
                Zip(Border(previous.LastPoint, slit.LastPoint, clockwise: false), [previousRim[^1], hinge[^1]]);
            }

            (previous, previousRim) = (slit, rim);
        }

        if (previous is not null)
            Zip(previousRim, Border(previous.FirstPoint, previous.LastPoint, clockwise: true));
    }

    /// <summary>
    /// The hinge follows the straight chord between the slit's ends, but is pushed behind the
    /// previous slit where the two would overlap. With the chord at x = 10, the edge at 12 and the
    /// previous slit at 11, the clearance is 0.1 and the hinge moves to 11.1. If the previous slit
    /// were at 11.95, the cap at 11.9 would win.
    /// </summary>
    private static Vector2 Hinge(Bezier slit, Bezier? previous, float along)
    {
        var hinge = Vector2.Lerp(slit.FirstPoint, slit.LastPoint, along);
        if (previous?.GetIntersectionsY(hinge.Y) is not [var before, ..])
            return hinge;

        float edgeX = slit.GetBezierPointXAtPosition(along), clearance = (edgeX - hinge.X) * HingeClearance;
        return hinge with { X = MathF.Min(MathF.Max(hinge.X, before.X + clearance), edgeX - clearance) };
    }

    private List<int> Border(Vector2 from, Vector2 to, bool clockwise) => gills.Seam.GetVertexIdxList(from, to, clockwise, view);

    private void Zip(List<int> left, List<int> right) => Zipper.FillTriangles(left, right, mesh, view);

    private (List<int> Hinge, List<int> Rim) AddFlap(Bezier slit, Bezier? previous)
    {
        // At least three rows leave one inner row between the two ends, so the returned hinge and
        // rim are not empty.
        int rows = Math.Max(
            3,
            Scalar.RoundToInt(slit.LengthApproximation / config.FishData.MaxBodyCircumference * config.BaseBodyHeightSteps * RowDensity));
        // One column would make AddRow divide by zero when it spreads the columns from hinge to
        // edge.
        int columns = Math.Max(2, Scalar.RoundToInt(slit.Dimension.X / FishData.BodyLength * config.BaseBodyWidthSteps));
        FlapRow[] flap =
        [
            AddEnd(slit.FirstPoint, 0, columns),
            .. Enumerable.Range(1, rows - 2).Select(row => AddRow(slit, previous, row / (rows - 1f), columns)),
            AddEnd(slit.LastPoint, 1, columns),
        ];

        // The pocket has a single floor vertex, taken from the middle of the chord and pushed into
        // the body.
        FCResultVertexData middle = gills.Sample(config.Constructor, (slit.FirstPoint + slit.LastPoint) / 2);
        Vector3 bottom = gills.CavityBehind(middle.Vertex);
        int cavity = mesh.AddVertex(middle with { Vertex = bottom, Uv = gills.UvRect.TransformUV(0, 0.5f) }, bones.GetBoneWeight(bottom));
        foreach ((FlapRow above, FlapRow below) in flap.Zip(flap[1..]))
        {
            for (int column = 1; column < columns; column++)
            {
                // The back quads run the opposite way round from the front ones, so the flap has a
                // face on each side.
                mesh.AddQuad(below.Front[column - 1], above.Front[column - 1], above.Front[column], below.Front[column]);
                mesh.AddQuad(below.Back[column], above.Back[column], above.Back[column - 1], below.Back[column - 1]);
            }

            // Two fans close the pocket: one from the hinge's back vertices, one from the rim's.
            mesh.AddTriangle(below.Back[0], above.Back[0], cavity);
            mesh.AddTriangle(above.RimBack, below.RimBack, cavity);
        }

        return ([.. flap[1..^1].Select(row => row.Front[0])], [.. flap[1..^1].Select(row => row.RimFront)]);
    }

    /// <summary>At each end the flap narrows to one vertex of the seam.</summary>
    private FlapRow AddEnd(Vector2 end, float along, int columns)
    {
        int front = gills.Seam.GetVertexIdx(end, view);
        int back = mesh.AddSkin(Inside(mesh[front], 0, along), mesh.WeightOf(front));
        // Repeating one index in each column lets AddFlap treat an end like any other row; its
        // quads narrow to triangles there.
        return new FlapRow([.. Enumerable.Repeat(front, columns)], [.. Enumerable.Repeat(back, columns)], front, back);
    }

    private FlapRow AddRow(Bezier slit, Bezier? previous, float along, int columns)
    {
        FCResultVertexData hinge = gills.Sample(config.Constructor, Hinge(slit, previous, along));
        FCResultVertexData edge = gills.Sample(config.Constructor, slit.GetBezierPointAtPosition(along));
        (float sin, float cos) = MathF.SinCos(FW3Helper.Arch(along) * gills.OpenGillAngle * Scalar.Deg2Rad);
        // Movement per unit of distance from the hinge, for a turn about it. At 30 degrees, a
        // point 2 behind the hinge moves about -0.27 in x and -1 in z, or in y for the top view.
        // The hinge column has distance 0 and stays put.
        Vector3 swing = view == Projection.Side ? new Vector3(cos - 1, 0, -sin) : new Vector3(cos - 1, -sin, 0);

        int[] front = new int[columns], back = new int[columns];
        for (int column = 0; column < columns; column++)
        {
            float outwards = column / (columns - 1f);
            var sample = FCResultVertexData.Lerp(hinge, edge, outwards);
            BoneWeight weight = bones.GetBoneWeight(sample.Vertex);
            Vector3 opening = swing * (sample.Vertex.X - hinge.Vertex.X);
            front[column] = mesh.AddSkin(sample, weight, gillDelta: opening);
            back[column] = mesh.AddSkin(Inside(sample, outwards, along), weight, gillDelta: opening);
        }

        // The rim stays with the body when the flap swings open.
        BoneWeight rimWeight = bones.GetBoneWeight(edge.Vertex);
        // Both rim vertices lie on the flap's edge but get no gill delta. The first keeps the
        // skin's texture for the strip behind the slit, the second takes the gill texture for the
        // pocket's wall.
        return new FlapRow(
            front, back, mesh.AddSkin(edge, rimWeight), mesh.AddSkin(edge with { Uv = gills.UvRect.TransformUV(1, along) }, rimWeight));
    }

    private FCResultVertexData Inside(FCResultVertexData skin, float u, float v) =>
        new(skin.Vertex, -skin.Normal, gills.UvRect.TransformUV(u, v));

    /// <summary>The vertices of one row, from the hinge to the edge.</summary>
    private sealed record FlapRow(int[] Front, int[] Back, int RimFront, int RimBack);
}

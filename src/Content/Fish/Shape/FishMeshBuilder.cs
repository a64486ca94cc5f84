/*
 * Turns the form of a species into mesh data in two steps. BuildCommon makes what the species
 * share: triangles, texture coordinates and bone weights for both sides. Fit adds what differs:
 * positions, normals, bind poses, and weight overrides for the dorsal and anal fins. Both take
 * vertex numbers from FishTopology.Instance, so fitted vertices match the common triangles.
 */
using Marindel3.Gfx;

namespace Marindel3.Content.Fish;

/// <summary>Builds the common fish mesh, and fits it to a species.</summary>
internal static class FishMeshBuilder
{
    public static CommonFishMeshData BuildCommon()
    {
        var weights = new BoneWeightData[FishMeshData.OverallVertexCount];
        // OnBothSides yields the mirrored entry before the left one. A midline vertex is its own
        // mirror, so its left weights overwrite the mirrored ones; the order decides the result.
        foreach ((int vertex, BoneWeightData bones) in FishSkinning.OnBothSides(FishSkinning.Common()))
        {
            weights[vertex] = bones;
        }

        FishTopology topology = FishTopology.Instance;
        FishTriangleInfo fins = topology.FinTriangles();
        int[] finTriangles =
        [
            .. fins.TriTail, .. fins.TriBack, .. fins.TriAnal,
            .. fins.TriRightPelvic, .. fins.TriRightPectoral, .. fins.TriLeftPelvic, .. fins.TriLeftPectoral,
        ];
        return new CommonFishMeshData(
            topology.BodyTriangles(), finTriangles, topology.CoarseBodyTriangles(), topology.TextureCoordinates(), weights);
    }

    public static FishMeshData Fit(FishShape shape)
    {
        var vertices = new Vector3[FishMeshData.FixedVertexCount];
        var normals = new Vector3[FishMeshData.FixedVertexCount];
        foreach ((int vertex, Vector3 position, Vector3 normal) in StoredVertices(shape))
        {
            // FishPose scales its bones by the same Size / Length, which keeps skin and skeleton
            // matched. The scaling is uniform, so normals need none.
            vertices[vertex] = position * shape.Look.Size / BodyShape.Length;
            normals[vertex] = normal;
        }

        BoneWeightOverride[] corrections =
            [.. FishSkinning.OnBothSides(FishSkinning.Corrections(shape))
                .Select(entry => new BoneWeightOverride(entry.Vertex, entry.Weights))];
        return new FishMeshData(vertices, normals, corrections, FishMeshData.CompressBindPoses(new FishPose(shape).BindPoses));
    }

    private static IEnumerable<(int Vertex, Vector3 Position, Vector3 Normal)> StoredVertices(FishShape shape)
    {
        FishTopology topology = FishTopology.Instance;
        // The ten rows of column 0 all map to vertex 0, so Fit keeps the values of the last, row
        // 9.
        foreach ((int column, int row) in Sheet.Body.Nodes)
        {
            yield return (topology.VertexAt(Sheet.Body, column, row), shape.Body.Grid[column, row], shape.Body.NormalAt(column, row));
        }

        foreach (FinShape fin in shape.Fins)
        {
            Vector3 normal = Quaternion.Euler(fin.Look.Roll, 0f, 0f) * Vector3.Back;
            foreach ((int column, int row) in fin.Sheet.Nodes)
            {
                yield return (topology.VertexAt(fin.Sheet, column, row), shape.FinVertex(fin, column, row), normal);
            }
        }

        foreach ((int index, int vertex) in topology.EyeVertices.Index())
        {
            (Vector3 position, Vector3 normal) = shape.EyeVertex(index);
            yield return (vertex, position, normal);
        }
    }
}

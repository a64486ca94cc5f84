using Tessmar.Host.Rendering;

namespace Marindel3.Content.Sculpting;

/// <summary>Gathers patches into the skinned mesh of an animal whose two sides are mirror images in z.</summary>
/// <param name="mirrorOf">The bone that does a bone's job on the other side.</param>
internal sealed class Sculpture(Func<int, int> mirrorOf)
{
    /// <summary>Vertices that agree to one part in this many units share a normal, which hides the seams.</summary>
    private const float WeldPrecision = 5000;

    private readonly List<Vector3> vertices = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<BoneWeight> weights = [];
    private readonly List<List<int>> subMeshes = [];

    /// <summary>Adds patches, each with its mirror image, as the next sub-mesh.</summary>
    public Sculpture AddSubMesh(IEnumerable<Patch> patches)
    {
        subMeshes.Add([]);
        foreach (Patch patch in patches)
        {
            Add(patch, mirrored: false);
            Add(patch, mirrored: true);
        }

        return this;
    }

    /// <param name="joints">Where the bones are, none of them turned.</param>
    public Mesh ToMesh(IEnumerable<Vector3> joints)
    {
        var mesh = new Mesh
        {
            Vertices = [.. vertices],
            Normals = WeldedNormals(),
            Uv = [.. uvs],
            BoneWeights = [.. weights],
            BindPoses = [.. joints.Select(joint => Matrix4x4.CreateTranslation(-joint))],
            SubMeshCount = subMeshes.Count,
        };
        foreach ((int index, List<int> triangles) in subMeshes.Index())
            mesh.SetTriangles([.. triangles], index);
        return mesh;
    }

    private void Add(Patch patch, bool mirrored)
    {
        int stride = patch.Columns + 1;
        for (int row = 0; row <= patch.Rows; row++)
        {
            for (int column = 0; column <= patch.Columns; column++)
            {
                int here = vertices.Count;
                AddVertex(patch, row / (float)patch.Rows, column / (float)patch.Columns, mirrored);
                if (row == patch.Rows || column == patch.Columns)
                    continue;

                (int second, int third) = mirrored ? (here + 1, here + stride) : (here + stride, here + 1);
                subMeshes[^1].AddRange(here, second, third, third, second, here + stride + 1);
            }
        }
    }

    private void AddVertex(Patch patch, float along, float around, bool mirrored)
    {
        Vector3 point = patch.PointAt(along, around);
        BoneWeight weight = patch.WeightAt(along, around);
        vertices.Add(mirrored ? point with { Z = -point.Z } : point);
        weights.Add(mirrored ? weight with { BoneIndex0 = mirrorOf(weight.BoneIndex0), BoneIndex1 = mirrorOf(weight.BoneIndex1) } : weight);
        uvs.Add(patch.Atlas.Min + new Vector2(around, along) * patch.Atlas.Size);
    }

    private Vector3[] WeldedNormals()
    {
        // Adding zero turns a negative zero into the plain one.
        Vector3[] keys = [.. vertices.Select(vertex => Vector3.Round(vertex * WeldPrecision) + Vector3.Zero)];
        Dictionary<Vector3, Vector3> sums = [];
        foreach (int[] corners in subMeshes.SelectMany(triangles => triangles.Chunk(3)))
        {
            Vector3 first = vertices[corners[0]];
            Vector3 face = Vector3.Cross(vertices[corners[1]] - first, vertices[corners[2]] - first) * WeldPrecision;
            foreach (int corner in corners)
                sums[keys[corner]] = sums.GetValueOrDefault(keys[corner]) + face;
        }

        return [.. keys.Select(key => sums[key].Normalized)];
    }
}

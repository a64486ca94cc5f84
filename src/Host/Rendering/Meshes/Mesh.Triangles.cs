namespace Tessmar.Host.Rendering;

public sealed partial class Mesh
{
    private readonly List<MeshStream> subMeshes = [];
    private int trianglesVersion;

    /// <summary>The number of triangle lists. Each is drawn with the renderer's material of the same index.</summary>
    public int SubMeshCount
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            while (subMeshes.Count < value)
            {
                subMeshes.Add(new MeshStream());
            }

            for (int dropped = value; dropped < field; dropped++)
            {
                subMeshes[dropped].Clear();
            }

            field = value;
            trianglesVersion++;
        }
    }

    /// <summary>Three vertex indices per triangle, of all sub-meshes. Setting them leaves one sub-mesh.</summary>
    public ReadOnlySpan<int> Triangles
    {
        get
        {
            if (SubMeshCount == 1)
            {
                return GetTriangles(0);
            }

            List<int> all = [];
            for (int subMesh = 0; subMesh < SubMeshCount; subMesh++)
            {
                all.AddRange(GetTriangles(subMesh));
            }

            return all.ToArray();
        }

        set
        {
            SetTriangles(value, 0);
            SubMeshCount = 1;
        }
    }

    internal int TrianglesVersion => trianglesVersion;

    public ReadOnlySpan<int> GetTriangles(int subMesh)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(subMesh, SubMeshCount);
        return subMeshes[subMesh].Read<int>();
    }

    /// <summary>Sets the triangles of one sub-mesh, in drawing order, adding sub-meshes up to it if need be.</summary>
    public void SetTriangles(ReadOnlySpan<int> indices, int subMesh)
    {
        if (indices.Length % 3 != 0)
        {
            throw new ArgumentException($"Mesh \"{Name}\" was given {indices.Length} indices, which is not three per triangle.");
        }

        SubMeshCount = Math.Max(SubMeshCount, subMesh + 1);
        subMeshes[subMesh].Write(indices);
    }
}

using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>Morphs two meshes of one topology into the mesh of their child.</summary>
internal static class MeshMixer
{
    /// <summary>With a renderer, the mesh is bound to its bones as they stand now, in the space of the first bone.</summary>
    public static Mesh Mix(Mesh a, Mesh b, float amount, Mesh weightSource, SkinnedMeshRenderer? renderer)
    {
        var mesh = new Mesh
        {
            Name = $"{a.Name} x {b.Name}",
            Vertices = Morph(a.Vertices, b.Vertices, amount),
            Normals = Morph(a.Normals, b.Normals, amount),
            Uv = a.Uv,
            SubMeshCount = a.SubMeshCount,
        };
        for (int subMesh = 0; subMesh < a.SubMeshCount; subMesh++)
        {
            mesh.SetTriangles(a.GetTriangles(subMesh), subMesh);
        }

        if (renderer is not null)
        {
            Matrix4x4 rootToWorld = renderer.Bones[0].LocalToWorld;
            mesh.BindPoses = renderer.Bones.Take(a.BindPoses.Length).Select(bone => rootToWorld * bone.WorldToLocal).ToArray();
            mesh.BoneWeights = weightSource.BoneWeights;
        }

        return mesh;
    }

    private static Vector3[] Morph(ReadOnlySpan<Vector3> a, ReadOnlySpan<Vector3> b, float amount)
    {
        var morphed = new Vector3[a.Length];
        for (int i = 0; i < morphed.Length; i++)
        {
            morphed[i] = Vector3.Lerp(a[i], b[i], amount);
        }

        return morphed;
    }
}

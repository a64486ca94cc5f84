using Tessmar.Host.Rendering;

namespace Tessmar.MRE.Persistence;

/// <summary>The body of a mesh file. Both directions go through the same items in the same order.</summary>
internal static class MeshSerializer
{
    private const int Indices16Bit = 0;
    private const int Indices32Bit = 1;

    public static void SerializeV0(Mesh mesh, PersistableSaveHelper helper)
    {
        bool shortIndices = mesh.VertexCount <= ushort.MaxValue;
        helper.WriteIntOrThrow(shortIndices ? Indices16Bit : Indices32Bit);
        helper.WriteArrayOrThrow(mesh.Vertices);
        helper.WriteArrayOrThrow<Color32>(Array.ConvertAll(mesh.Colors.ToArray(), color => (Color32)color));
        helper.WriteArrayOrThrow(mesh.Normals);
        helper.WriteArrayOrThrow(mesh.Tangents);
        for (int channel = 0; channel < Mesh.UvChannelCount; channel++)
            helper.WriteArrayOrThrow(mesh.GetUvs(channel));

        helper.WriteIntOrThrow(mesh.SubMeshCount);
        for (int subMesh = 0; subMesh < mesh.SubMeshCount; subMesh++)
            helper.WriteIntsOrThrow(mesh.GetTriangles(subMesh), shortIndices);

        helper.WriteArrayOrThrow<Matrix4x4>(SwapConvention(mesh.BindPoses.ToArray()));
        helper.WriteArrayOrThrow(mesh.BoneWeights);
        WriteVector(mesh.Bounds.Center, helper);
        WriteVector(mesh.Bounds.Size, helper);
        helper.WriteIntOrThrow(mesh.BlendShapes.Count);
        foreach (BlendShape shape in mesh.BlendShapes)
            WriteBlendShape(shape, helper);
    }

    public static Mesh DeserializeV0(PersistableLoadHelper helper)
    {
        bool shortIndices = helper.ReadIntOrThrow() == Indices16Bit;
        var mesh = new Mesh { Vertices = helper.ReadArrayOrThrow<Vector3>() };
        mesh.SetColors(ReadPerVertex<Color32>(mesh, helper));
        mesh.Normals = ReadPerVertex<Vector3>(mesh, helper);
        mesh.Tangents = ReadPerVertex<Vector4>(mesh, helper);
        for (int channel = 0; channel < Mesh.UvChannelCount; channel++)
            mesh.SetUvs(channel, ReadPerVertex<Vector2>(mesh, helper));

        ReadTriangles(mesh, helper, shortIndices);
        mesh.BindPoses = SwapConvention(helper.ReadArrayOrThrow<Matrix4x4>());
        mesh.BoneWeights = ReadPerVertex<BoneWeight>(mesh, helper);
        mesh.Bounds = new Bounds(ReadVector(helper), ReadVector(helper));
        for (int left = helper.ReadCountOrThrow(); left > 0; left--)
            ReadBlendShape(mesh, helper);
        return mesh;
    }

    private static Matrix4x4[] SwapConvention(Matrix4x4[] poses) => Array.ConvertAll(poses, pose => pose.SwapVectorConvention());

    private static void WriteVector(Vector3 vector, PersistableSaveHelper helper)
    {
        helper.WriteSingleOrThrow(vector.X);
        helper.WriteSingleOrThrow(vector.Y);
        helper.WriteSingleOrThrow(vector.Z);
    }

    private static Vector3 ReadVector(PersistableLoadHelper helper) => new(helper.ReadSingleOrThrow(), helper.ReadSingleOrThrow(), helper.ReadSingleOrThrow());

    private static T[] ReadPerVertex<T>(Mesh mesh, PersistableLoadHelper helper) where T : unmanaged
    {
        T[] values = helper.ReadArrayOrThrow<T>();
        return values.Length == 0 || values.Length == mesh.VertexCount ? values : throw InvalidPersistedDataException.Invalid;
    }

    private static void ReadTriangles(Mesh mesh, PersistableLoadHelper helper, bool shortIndices)
    {
        int count = helper.ReadCountOrThrow(itemSize: sizeof(int));
        mesh.SubMeshCount = count;
        for (int subMesh = 0; subMesh < count; subMesh++)
        {
            int[] indices = helper.ReadIntsOrThrow(int.MaxValue, shortIndices);
            if (indices.AsSpan().ContainsAnyExceptInRange(0, mesh.VertexCount - 1))
                throw InvalidPersistedDataException.Invalid;

            mesh.SetTriangles(indices, subMesh);
        }
    }

    private static void WriteBlendShape(BlendShape shape, PersistableSaveHelper helper)
    {
        helper.WriteStringOrThrow(shape.Name);
        helper.WriteIntOrThrow(shape.Frames.Count);
        foreach (BlendShapeFrame frame in shape.Frames)
        {
            helper.WriteSingleOrThrow(frame.Weight);
            helper.WriteArrayOrThrow(frame.DeltaVertices);
            helper.WriteArrayOrThrow(frame.DeltaNormals);
            helper.WriteArrayOrThrow(frame.DeltaTangents);
        }
    }

    private static void ReadBlendShape(Mesh mesh, PersistableLoadHelper helper)
    {
        string name = helper.ReadStringOrThrow();
        for (int left = helper.ReadCountOrThrow(); left > 0; left--)
            mesh.AddBlendShapeFrame(name, helper.ReadSingleOrThrow(), Deltas(), Deltas(), Deltas());

        Vector3[] Deltas() => ReadPerVertex<Vector3>(mesh, helper);
    }
}

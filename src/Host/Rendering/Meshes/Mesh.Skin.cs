namespace Tessmar.Host.Rendering;

public sealed partial class Mesh
{
    private readonly MeshStream bindPoses = new();
    private readonly List<BlendShape> blendShapes = [];

    public ReadOnlySpan<BoneWeight> BoneWeights
    {
        get => Stream(VertexChannel.Skin).Read<BoneWeight>();
        set
        {
            Stream(VertexChannel.Skin).Write(value);
            BonesPerVertex = 0;
            foreach (BoneWeight weight in value)
            {
                BonesPerVertex = Math.Max(BonesPerVertex, weight.SlotsUsed);
            }
        }
    }

    /// <summary>Per bone, the matrix from the mesh's space into the bone's: <c>meshToWorld * bone.WorldToLocal</c> at rest.</summary>
    public ReadOnlySpan<Matrix4x4> BindPoses
    {
        get => bindPoses.Read<Matrix4x4>();
        set => bindPoses.Write(value);
    }

    public IReadOnlyList<BlendShape> BlendShapes => blendShapes;

    internal int BonesPerVertex { get; private set; }

    /// <summary>Rises with every change to where the vertices are or to what moves them, but not with one to the triangles.</summary>
    internal int ShapeVersion
    {
        get
        {
            int version = Stream(VertexChannel.Position).Version + Stream(VertexChannel.Skin).Version + bindPoses.Version;
            foreach (BlendShape shape in blendShapes)
            {
                version += shape.Frames.Count;
            }

            return version;
        }
    }

    /// <summary>The index of a blend shape, or -1.</summary>
    public int GetBlendShapeIndex(string name) => blendShapes.FindIndex(shape => shape.Name == name);

    /// <summary>Adds a frame to a blend shape, which is created if it is new. Normals and tangents may be left out.</summary>
    public void AddBlendShapeFrame(
        string name,
        float weight,
        ReadOnlySpan<Vector3> deltaVertices,
        ReadOnlySpan<Vector3> deltaNormals = default,
        ReadOnlySpan<Vector3> deltaTangents = default)
    {
        var frame = new BlendShapeFrame(weight, PerVertex(deltaVertices), PerVertex(deltaNormals), PerVertex(deltaTangents));
        int index = GetBlendShapeIndex(name);
        BlendShape shape = index >= 0 ? blendShapes[index] : new BlendShape(name);
        shape.Add(frame);
        if (index < 0)
        {
            blendShapes.Add(shape);
        }
    }

    private Vector3[] PerVertex(ReadOnlySpan<Vector3> deltas) =>
        deltas.IsEmpty ? new Vector3[VertexCount]
        : deltas.Length == VertexCount ? deltas.ToArray()
        : throw new ArgumentException($"A blend shape of mesh \"{Name}\" has {deltas.Length} entries for {VertexCount} vertices.");

    private void CopySkinFrom(Mesh source)
    {
        BindPoses = source.BindPoses;
        BonesPerVertex = source.BonesPerVertex;
        foreach (BlendShape shape in source.blendShapes)
        {
            var copy = new BlendShape(shape.Name);
            foreach (BlendShapeFrame frame in shape.Frames)
            {
                copy.Add(frame);
            }

            blendShapes.Add(copy);
        }
    }
}

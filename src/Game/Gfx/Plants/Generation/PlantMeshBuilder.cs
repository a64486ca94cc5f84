using Tessmar.Host.Rendering;

namespace Marindel3.Gfx.Plant;

/// <summary>Collects a plant's bones and vertices, both given in the space of its wrapper. Each vertex follows one bone.</summary>
internal sealed class PlantMeshBuilder(Transform wrapper, StemProperties shape, RandomGenerator random)
{
    /// <summary>Room for swaying, as a share of the plant's size.</summary>
    private const float SwayMargin = 0.15f;

    private readonly List<Transform> bones = [];
    private readonly List<Matrix4x4> bindPoses = [];
    private readonly List<Vector3> vertices = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> colors = [];
    private readonly List<int> boneOfVertex = [];
    private readonly List<int> triangles = [];

    public Transform this[int bone] => bones[bone];

    /// <summary>Adds a bone, bound in this pose, and returns its index. Without a parent it hangs on the wrapper.</summary>
    public int AddBone(string name, int? parent, Vector3 position, Quaternion rotation)
    {
        var bone = new SceneObject(name, parent is { } index ? bones[index] : wrapper).Transform;
        bone.SetPositionAndRotation(wrapper.TransformPoint(position), wrapper.Rotation * rotation);
        bones.Add(bone);
        bindPoses.Add(Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation)));
        return bones.Count - 1;
    }

    public Quaternion RotationOf(int bone) => Quaternion.Conjugate(wrapper.Rotation) * bones[bone].Rotation;

    public int AddVertex(Vector3 position, Vector2 uv, Color color, int bone)
    {
        vertices.Add(position);
        uvs.Add(uv);
        colors.Add(color);
        boneOfVertex.Add(bone);
        return vertices.Count - 1;
    }

    public void AddTriangles(params ReadOnlySpan<int> indices) => triangles.AddRange(indices);

    public LeafData DrawLeaf(int boneCount)
    {
        var top = random.Pick(shape.LeafTexturePropertiesTop);
        var bottom = shape.IsTransparent ? null : random.Pick(shape.LeafTexturePropertiesBottom);
        return LeafGenerator.GetLeafData(shape.LeafMeshProperties, top, bottom, boneCount, random);
    }

    public void AddLeaf(LeafData leaf, Matrix4x4 placement, Func<Vector3, int> boneOfLeafVertex)
    {
        var first = vertices.Count;
        triangles.AddRange(leaf.Triangles.Select(index => first + index));
        for (var i = 0; i < leaf.Vertices.Count; i++)
        {
            AddVertex(Vector3.Transform(leaf.Vertices[i], placement), leaf.Uvs[i], leaf.Colors[i], boneOfLeafVertex(leaf.Vertices[i]));
        }
    }

    /// <summary>Shows the plant under its wrapper. The bones must be in their fully grown pose.</summary>
    public Material Finish()
    {
        var mesh = new Mesh("Plant")
        {
            Vertices = [.. vertices],
            Uv = [.. uvs],
            Colors = [.. colors],
            Triangles = [.. triangles],
            BoneWeights = [.. boneOfVertex.Select(bone => new BoneWeight(bone, 1f))],
            BindPoses = [.. bindPoses],
        };
        mesh.RecalculateNormals();

        var material = CreateMaterial(mesh.Bounds.Max.Y);
        var shown = new SceneObject("Gfx", wrapper) { Layer = ResourcesGfx.LayerGfxFish };
        shown.Add(new SkinnedMeshRenderer { Mesh = mesh, Bones = [.. bones], Material = material, LocalBounds = SwayingBounds() });
        return material;
    }

    private Material CreateMaterial(float height)
    {
        var resources = ResourcesGfx.Instance;
        var material = new Material(shape.IsTransparent ? resources.BasePlantCutoutMaterial : resources.BasePlantMaterial);
        material.MainTexture = shape.Texture;
        material.SetFloat("_Height", height);
        material.SetColor("_CrownColor", shape.CrownColor);
        return material;
    }

    private Bounds SwayingBounds()
    {
        var toWrapper = wrapper.WorldToLocal;
        var poses = bones.Select((bone, index) => bindPoses[index] * bone.LocalToWorld * toWrapper).ToArray();
        var bounds = Bounds.Around([.. vertices.Select((vertex, index) => Vector3.Transform(vertex, poses[boneOfVertex[index]]))]);
        return bounds with { Size = bounds.Size + new Vector3(bounds.Size.Length() * SwayMargin) };
    }
}

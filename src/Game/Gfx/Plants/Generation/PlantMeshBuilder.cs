using System.Runtime.InteropServices;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx.Plant;

/// <summary>
/// Collects a plant's bones and vertices, both given in the space of its wrapper. Each vertex follows one bone. Leaf blades are
/// single sheets drawn from both sides, each with its own look; stems and stalks are tubes, drawn from outside only.
/// </summary>
internal sealed class PlantMeshBuilder(StemProperties shape, RandomGenerator random)
{
    // Where the underside's look travels; the shader reads them as its second and third texture coordinates.
    private const int UndersideUvChannel = 1;
    private const int UndersideColorChannel = 2;

    private readonly List<PlantBone> bones = [];
    private readonly List<(int Bone, Vector3 Degrees)> tilts = [];
    private readonly List<Vector3> vertices = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> colors = [];
    private readonly List<Vector2> undersideUvs = [];
    private readonly List<Vector4> undersideColors = [];
    private readonly List<int> boneOfVertex = [];
    private readonly List<int> bladeTriangles = [];
    private readonly List<int> tubeTriangles = [];

    /// <summary>Adds a bone, bound in this pose, and returns its index. Without a parent it hangs on the wrapper.</summary>
    public int AddBone(string name, int? parent, Vector3 position, Quaternion rotation)
    {
        bones.Add(new PlantBone(name, parent, position, rotation));
        return bones.Count - 1;
    }

    /// <summary>Adds a bone that is bound turned as another one is.</summary>
    public int AddBoneTurnedAs(string name, int parent, Vector3 position, int turnedAs)
    {
        bones.Add(new PlantBone(name, parent, position, Quaternion.Identity, turnedAs));
        return bones.Count - 1;
    }

    /// <summary>Turns a bone about its own axes once all the bones are made, which leaves its vertices bound as they were.</summary>
    public void Tilt(int bone, Vector3 degrees) => tilts.Add((bone, degrees));

    /// <summary>Adds a vertex of a tube, which looks the same from every side.</summary>
    public int AddTubeVertex(Vector3 position, Vector2 uv, Color color, int bone) => Append(position, new(uv, color), new(uv, color), bone);

    public void AddTubeTriangles(params ReadOnlySpan<int> indices) => tubeTriangles.AddRange(indices);

    public LeafData DrawLeaf(int boneCount)
    {
        var top = random.Pick(shape.LeafTexturePropertiesTop);
        var bottom = shape.IsTransparent ? null : random.Pick(shape.LeafTexturePropertiesBottom);
        return LeafGenerator.GetLeafData(shape.LeafMeshProperties, top, bottom, boneCount, random);
    }

    public void AddLeaf(LeafData leaf, Matrix4x4 placement, Func<Vector3, int> boneOfLeafVertex)
    {
        var first = vertices.Count;
        bladeTriangles.AddRange(leaf.Triangles.Select(index => first + index));
        tubeTriangles.AddRange(leaf.StalkTriangles.Select(index => first + index));
        for (var i = 0; i < leaf.Vertices.Count; i++)
        {
            Append(
                Vector3.Transform(leaf.Vertices[i], placement),
                new(leaf.Uvs[i], leaf.Colors[i]),
                new(leaf.UndersideUvs[i], leaf.UndersideColors[i]),
                boneOfLeafVertex(leaf.Vertices[i]));
        }
    }

    /// <summary>The mesh, whose bind poses wait for its bones: the blades first, then the tubes if there are any.</summary>
    public PlantBlueprint Finish()
    {
        var mesh = new Mesh("Plant")
        {
            Vertices = [.. vertices],
            Uv = [.. uvs],
            Colors = [.. colors],
            BoneWeights = [.. boneOfVertex.Select(bone => new BoneWeight(bone, 1f))],
        };
        mesh.SetUvs(UndersideUvChannel, CollectionsMarshal.AsSpan(undersideUvs));
        mesh.SetUvs(UndersideColorChannel, CollectionsMarshal.AsSpan(undersideColors));
        mesh.SetTriangles(CollectionsMarshal.AsSpan(bladeTriangles), 0);
        if (tubeTriangles.Count > 0)
        {
            mesh.SetTriangles(CollectionsMarshal.AsSpan(tubeTriangles), 1);
        }

        mesh.RecalculateNormals();
        return new PlantBlueprint(shape, mesh, [.. bones], [.. tilts], [.. vertices], [.. boneOfVertex], tubeTriangles.Count > 0);
    }

    private int Append(Vector3 position, LeafLook upper, LeafLook underside, int bone)
    {
        vertices.Add(position);
        uvs.Add(upper.Uv);
        colors.Add(upper.Color);
        undersideUvs.Add(underside.Uv);
        undersideColors.Add(underside.Color.ToVector4());
        boneOfVertex.Add(bone);
        return vertices.Count - 1;
    }
}

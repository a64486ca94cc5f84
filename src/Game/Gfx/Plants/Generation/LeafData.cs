namespace Marindel3.Gfx.Plant;

/// <summary>One generated leaf, in its own space.</summary>
public sealed class LeafData
{
    public List<Vector3> Vertices { get; } = [];

    /// <summary>The upper face's look.</summary>
    public List<Vector2> Uvs { get; } = [];

    /// <summary>The upper face's tint.</summary>
    public List<Color> Colors { get; } = [];

    /// <summary>The underside's look, which a stalk shares with its upper side.</summary>
    public List<Vector2> UndersideUvs { get; } = [];

    public List<Color> UndersideColors { get; } = [];

    /// <summary>The blade: a single sheet, seen from above and from below, whose front is its upper face.</summary>
    public List<int> Triangles { get; } = [];

    /// <summary>The stalk, a closed tube seen only from outside.</summary>
    public List<int> StalkTriangles { get; } = [];

    public float Length { get; init; }

    /// <summary>Evenly along the midrib from base to tip.</summary>
    public Vector3[] BonePositions { get; init; } = [];

    internal int Add(Vector3 vertex, LeafLook upper, LeafLook underside)
    {
        Vertices.Add(vertex);
        Uvs.Add(upper.Uv);
        Colors.Add(upper.Color);
        UndersideUvs.Add(underside.Uv);
        UndersideColors.Add(underside.Color);
        return Vertices.Count - 1;
    }
}

namespace Marindel3.Gfx.Plant;

/// <summary>One generated leaf, in its own space.</summary>
public sealed class LeafData
{
    public List<Vector3> Vertices { get; } = [];

    public List<Vector2> Uvs { get; } = [];

    public List<Color> Colors { get; } = [];

    public List<int> Triangles { get; } = [];

    public float Length { get; init; }

    /// <summary>Evenly along the midrib from base to tip.</summary>
    public Vector3[] BonePositions { get; init; } = [];

    internal int Add(Vector3 vertex, Vector2 uv, Color color)
    {
        Vertices.Add(vertex);
        Uvs.Add(uv);
        Colors.Add(color);
        return Vertices.Count - 1;
    }
}

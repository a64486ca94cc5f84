namespace Finwork3;

/// <summary>Coloured triangles in a plane: one stroke of paint.</summary>
public sealed class FlatMesh
{
    public static IReadOnlyList<Vector2> UnitSquare { get; } = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];

    public List<(Vector2 Position, Vector2 Uv, Color Color)> Vertices { get; } = [];

    public List<int> Triangles { get; } = [];

    public Rect Box => Rect.MinMax(
        Vertices.Select(vertex => vertex.Position).Aggregate(Vector2.Min),
        Vertices.Select(vertex => vertex.Position).Aggregate(Vector2.Max));

    /// <summary>The corners get those of the unit square as texture coordinates, and a colour by those.</summary>
    public static FlatMesh Quad(IEnumerable<Vector2> corners, Func<Vector2, Color> colorAt)
    {
        var quad = new FlatMesh();
        quad.Vertices.AddRange(corners.Zip(UnitSquare, (corner, uv) => (corner, uv, colorAt(uv))));
        quad.Triangles.AddRange(0, 1, 2, 0, 2, 3);
        return quad;
    }

    public static FlatMesh Quad(Rect rect, Func<Vector2, Color> colorAt) =>
        Quad(UnitSquare.Select(corner => rect.Min + corner * rect.Size), colorAt);

    /// <summary>Continues a strip by a cross line: two vertices, joined to the two before them.</summary>
    public void AddRib(Vector2 from, Vector2 fromUv, Vector2 to, Vector2 toUv, Color color)
    {
        Vertices.AddRange((from, fromUv, color), (to, toUv, color));
        if (Vertices.Count > 2)
            JoinRibs(Vertices.Count - 4, Vertices.Count - 2);
    }

    public void CloseStrip() => JoinRibs(Vertices.Count - 2, 0);

    public FlatMesh Map(Func<Vector2, Vector2>? position = null, Func<Vector2, Vector2>? uv = null)
    {
        var mapped = new FlatMesh();
        mapped.Vertices.AddRange(Vertices.Select(
            vertex => (position?.Invoke(vertex.Position) ?? vertex.Position, uv?.Invoke(vertex.Uv) ?? vertex.Uv, vertex.Color)));
        mapped.Triangles.AddRange(Triangles);
        return mapped;
    }

    private void JoinRibs(int first, int second) => Triangles.AddRange(first, second, first + 1, second, second + 1, first + 1);
}

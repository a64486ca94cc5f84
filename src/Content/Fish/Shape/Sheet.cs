namespace Marindel3.Content.Fish;

/// <summary>A grid of vertices of the common fish mesh, with its place in the texture. Columns run along u and rows along v.</summary>
internal sealed record Sheet(FishParts Part, int Columns, int Rows, Rect Atlas)
{
    public static Sheet Body { get; } = new(FishParts.Body, 22, 10, new Rect(0.005f, 0.005f, 0.99f, 0.755f));
    public static Sheet Tail { get; } = new(FishParts.Tail, 11, 4, new Rect(0.01f, 0.52f, 0.44f, 0.47f));
    public static Sheet Dorsal { get; } = new(FishParts.Dorsal, 13, 3, new Rect(0.47f, 0.52f, 0.52f, 0.47f));
    public static Sheet Anal { get; } = new(FishParts.Anal, 8, 3, new Rect(0.01f, 0.02f, 0.39f, 0.45f));
    public static Sheet Pectoral { get; } = new(FishParts.Pectoral, 6, 3, new Rect(0.42f, 0.02f, 0.29f, 0.45f));
    public static Sheet Pelvic { get; } = new(FishParts.Pelvic, 4, 3, new Rect(0.73f, 0.02f, 0.15f, 0.45f));
    public static Sheet Barbel { get; } = new(FishParts.Barbel, 4, 2, new Rect(0.9f, 0.02f, 0.09f, 0.45f));

    public static IReadOnlyList<Sheet> Fins { get; } = [Tail, Dorsal, Anal, Pectoral, Pelvic, Barbel];

    public IEnumerable<(int Column, int Row)> Nodes =>
        from column in Enumerable.Range(0, Columns) from row in Enumerable.Range(0, Rows) select (column, row);

    /// <summary>A value inside a cell of a grid, exactly as the cell's two triangles interpolate it.</summary>
    public static Vector3 Interpolate(Vector3[,] grid, float column, float row)
    {
        int c = Math.Min((int)column, grid.GetLength(0) - 2);
        int r = Math.Min((int)row, grid.GetLength(1) - 2);
        (float across, float up) = (column - c, row - r);
        return up > across
            ? grid[c, r] + up * (grid[c, r + 1] - grid[c, r]) + across * (grid[c + 1, r + 1] - grid[c, r + 1])
            : grid[c, r] + across * (grid[c + 1, r] - grid[c, r]) + up * (grid[c + 1, r + 1] - grid[c + 1, r]);
    }

    public Vector2 ToUv(Vector2 share) => Atlas.Min + share * Atlas.Size;

    /// <summary>The inverse of <see cref="ToUv"/>; the gutter round the sheet repeats its border.</summary>
    public Vector2 FromUv(Vector2 uv) => Vector2.Clamp((uv - Atlas.Min) / Atlas.Size, Vector2.Zero, Vector2.One);
}

using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>Meshes the floor, and the fringe that blends it into the background.</summary>
internal sealed class FloorMeshes(FloorShape shape, GravelGfxData data)
{
    // The floor runs on level beyond the side walls, and the fringe further still.
    private const int SkirtWidth = 2;

    // The front of the floor lies below the picture, so it is cut into bands from back to front that can be left out.
    private const int Bands = 3;

    private const float BrightestLight = 0.75f;
    private const float DimmestLight = 0.45f;
    private const float FringeHeight = 0.6f;

    public Mesh Floor()
    {
        int columns = shape.Columns + 2 * SkirtWidth;
        Mesh mesh = Primitives.Grid(columns, shape.Rows, uv => OnFloor(uv.X * columns - SkirtWidth, uv.Y * shape.Rows));
        Paint(mesh, [.. mesh.Vertices.ToArray().Select(vertex => vertex.XZ)]);
        return mesh;
    }

    /// <summary>The floor in bands, which together hold the same vertices and cells as <see cref="Floor"/>.</summary>
    public IEnumerable<Mesh> FloorBands()
    {
        Mesh whole = Floor();
        int[] cells = [.. whole.Triangles];
        int perRow = cells.Length / shape.Rows;
        for (int band = 0; band < Bands; band++)
        {
            (int firstRow, int endRow) = (band * shape.Rows / Bands, (band + 1) * shape.Rows / Bands);
            if (endRow > firstRow)
                yield return Part(whole, cells.AsSpan(firstRow * perRow, (endRow - firstRow) * perRow).ToArray());
        }

        whole.DestroyImmediate();
    }

    /// <summary>A low wavy strip up the back wall, which carries the floor's pattern on and fades out.</summary>
    public Mesh Fringe(float phase)
    {
        int columns = shape.Columns + 4 * SkirtWidth;
        Vector3 Foot(float u) => OnFloor((1 - u) * columns - 2 * SkirtWidth, 0);
        float Rise(Vector2 uv) => uv.Y * (FringeHeight + 0.1f * MathF.Sin(phase + 0.25f * Foot(uv.X).X));

        Mesh mesh = Primitives.Grid(columns, 1, uv => Foot(uv.X) + Vector3.Up * Rise(uv));
        Vector2[] grid = mesh.Uv.ToArray();
        mesh.Uv3 = [.. grid.Select(uv => new Vector2(uv.X is 0 or 1 ? 0 : 1 - uv.Y, 0))];

        // The floor is seen at a slant, so a unit of height has to hold several of its depth to look the same.
        const float foreshortening = 3;
        Paint(mesh, [.. grid.Select(uv => new Vector2(Foot(uv.X).X, -Rise(uv) * foreshortening))]);
        return mesh;
    }

    /// <summary>The triangles of a mesh with just the vertices they use, copied as they are.</summary>
    private static Mesh Part(Mesh whole, int[] triangles)
    {
        int[] used = [.. triangles.Distinct().Order()];
        var place = used.Select((vertex, i) => (vertex, i)).ToDictionary(pair => pair.vertex, pair => pair.i);
        (Vector3[] vertices, Vector3[] normals) = (whole.Vertices.ToArray(), whole.Normals.ToArray());
        (Vector2[] uv, Vector2[] uv2, Color[] colors) = (whole.Uv.ToArray(), whole.Uv2.ToArray(), whole.Colors.ToArray());
        return new Mesh(whole.Name)
        {
            Vertices = [.. used.Select(i => vertices[i])],
            Normals = [.. used.Select(i => normals[i])],
            Uv = [.. used.Select(i => uv[i])],
            Uv2 = [.. used.Select(i => uv2[i])],
            Colors = [.. used.Select(i => colors[i])],
            Triangles = [.. triangles.Select(vertex => place[vertex])],
        };
    }

    private Vector3 OnFloor(float x, float z) => new(x, shape.HeightAt(Math.Clamp(x, 0, shape.Columns), z), z);

    private void Paint(Mesh mesh, Vector2[] spots)
    {
        mesh.Uv = [.. spots.Select(spot => spot / new Vector2(data.XTilesA, data.YTilesA))];
        mesh.Uv2 = [.. spots.Select(spot => spot / new Vector2(data.XTilesB, data.YTilesB))];
        mesh.Normals = [.. spots.Select(NormalAt)];
        mesh.Colors =
            [.. spots.Select(spot => new Color(spot.X / shape.Columns, spot.Y / shape.Rows, LightAt(spot), shape.BlendAt(spot.X, spot.Y)))];
    }

    private Vector3 NormalAt(Vector2 spot) => shape.NormalAt(Math.Clamp(spot.X, 0, shape.Columns), MathF.Max(spot.Y, 0));

    private float LightAt(Vector2 spot) => MathF.Max(BrightestLight * MathF.Pow(NormalAt(spot).Y, 2), DimmestLight);
}

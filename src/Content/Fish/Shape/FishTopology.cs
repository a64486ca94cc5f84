using Marindel3.Gfx;

namespace Marindel3.Content.Fish;

/// <summary>
/// The mesh that all ordinary fish share: which vertex is where on the fish, the triangles and the texture coordinates.
/// The stored half is the left side. The body is a grid from snout to tail and from belly to back, each fin a fan of rays, and the
/// eye a dome of two rings.
/// </summary>
internal sealed class FishTopology
{
    public const int EyeSectors = 10;

    /// <summary>The radius of the eye's inner ring, as a share of the outer one's.</summary>
    public const float EyeInnerRing = 0.6f;

    private readonly Dictionary<(FishParts Part, int Column, int Row), int> gridVertices;
    private readonly Dictionary<int, int> mirrors = [];
    private readonly int[] eyeVertices;

    private FishTopology()
    {
        gridVertices = PinnedVertices();
        foreach ((int copy, int stored) in FishMeshData.CopiedVertexIndices.Index())
        {
            mirrors[stored] = FishMeshData.FixedVertexCount + copy;
        }

        int[] free = [.. Enumerable.Range(0, FishMeshData.FixedVertexCount).Except(gridVertices.Values)];
        Queue<int> side = new(free.Where(mirrors.ContainsKey));
        Queue<int> midline = new(free.Where(vertex => !mirrors.ContainsKey(vertex)));
        foreach (Sheet sheet in Sheet.Fins.Prepend(Sheet.Body))
        {
            foreach ((int column, int row) in sheet.Nodes.Where(node => !gridVertices.ContainsKey((sheet.Part, node.Column, node.Row))))
            {
                bool onMidline = sheet == Sheet.Body && (row == 0 || row == sheet.Rows - 1);
                gridVertices[(sheet.Part, column, row)] = (onMidline ? midline : side).Dequeue();
            }
        }

        eyeVertices = [.. side];
    }

    public static FishTopology Instance { get; } = new();

    /// <summary>The x of each ring of the body, closer together where the head curves.</summary>
    public static ReadOnlySpan<float> RingX =>
    [
        0f, 0.7f, 2.4f, 5f, 8.5f, 12.5f, 17f, 22f, 27f, 32.5f, 38.5f, 44.5f, 50.5f, 56.5f, 62.5f, 68.5f,
        74.5f, 80f, 85.5f, 91f, 96f, 102f,
    ];

    /// <summary>The eye's own patch of the body texture.</summary>
    public static Rect EyeAtlas { get; } = new(0.02f, 0.785f, 0.16f, 0.205f);

    /// <summary>The centre first, then the inner ring, then the outer one.</summary>
    public IReadOnlyList<int> EyeVertices => eyeVertices;

    /// <summary>Where a vertex of the eye lies in a disc of radius 1.</summary>
    public static Vector2 EyeOffset(int index)
    {
        (float sin, float cos) = MathF.SinCos(MathF.Tau * (index - 1) / EyeSectors);
        return new Vector2(cos, sin) * (index == 0 ? 0f : index <= EyeSectors ? EyeInnerRing : 1f);
    }

    public int VertexAt(Sheet sheet, int column, int row) => gridVertices[(sheet.Part, column, row)];

    /// <summary>The same vertex on the right side; one of the midline is its own.</summary>
    public int MirrorOf(int vertex) => mirrors.GetValueOrDefault(vertex, vertex);

    public int[] BodyTriangles()
    {
        int[] left = [.. Triangles(Sheet.Body), .. EyeTriangles()];
        return [.. left, .. Mirrored(left)];
    }

    /// <summary>
    /// The body of a fish too small on screen to show its curves: every other ring and row of the grid, with the lips kept so that
    /// the mouth still opens, and the eye without its inner ring. A quarter of the triangles, on the same vertices.
    /// </summary>
    public int[] CoarseBodyTriangles()
    {
        int[] left = [.. Triangles(Sheet.Body, CoarseRings(), CoarseRows()), .. CoarseEyeTriangles()];
        return [.. left, .. Mirrored(left)];
    }

    public FishTriangleInfo FinTriangles()
    {
        int[] pelvic = BothFaces(Triangles(Sheet.Pelvic));
        int[] pectoral = BothFaces([.. Triangles(Sheet.Barbel), .. Triangles(Sheet.Pectoral)]);
        return new FishTriangleInfo(
            pelvic, Mirrored(pelvic), pectoral, Mirrored(pectoral), BothSides(Sheet.Tail), BothSides(Sheet.Dorsal), BothSides(Sheet.Anal));

        int[] BothSides(Sheet sheet) => [.. Triangles(sheet), .. Mirrored(Triangles(sheet))];

        static int[] BothFaces(int[] triangles) => [.. triangles, .. Enumerable.Reverse(triangles)];
    }

    public Vector2[] TextureCoordinates()
    {
        var uv = new Vector2[FishMeshData.OverallVertexCount];
        foreach (Sheet sheet in Sheet.Fins.Prepend(Sheet.Body))
        {
            foreach ((int column, int row) in sheet.Nodes)
            {
                float u = sheet == Sheet.Body ? RingX[column] / RingX[^1] : column / (sheet.Columns - 1f);
                float v = sheet == Sheet.Body && column == 0 ? 0.5f : row / (sheet.Rows - 1f);
                Set(VertexAt(sheet, column, row), sheet.ToUv(new Vector2(u, v)));
            }
        }

        foreach ((int index, int vertex) in eyeVertices.Index())
        {
            Set(vertex, EyeAtlas.Center + EyeOffset(index) * EyeAtlas.Size / 2f);
        }

        return uv;

        void Set(int vertex, Vector2 value) => uv[vertex] = uv[MirrorOf(vertex)] = value;
    }

    /// <summary>
    /// The vertices that other code knows by number: those that shapes are compared by go to the ends of the body and the tips
    /// of the fins, and the two whose normals are not mirrored to a fin that is lit from both faces.
    /// </summary>
    private static Dictionary<(FishParts, int, int), int> PinnedVertices()
    {
        Dictionary<(FishParts, int, int), int> pinned = new()
        {
            [(FishParts.Body, Sheet.Body.Columns - 1, Sheet.Body.Rows - 1)] = 12,
            [(FishParts.Body, Sheet.Body.Columns - 1, 0)] = 196,
            [(FishParts.Dorsal, 2, 2)] = 19,
            [(FishParts.Dorsal, 10, 2)] = 23,
            [(FishParts.Anal, 1, 2)] = 203,
            [(FishParts.Anal, 6, 2)] = 207,
            [(FishParts.Tail, 1, 3)] = 282,
            [(FishParts.Tail, 5, 3)] = 289,
            [(FishParts.Tail, 9, 3)] = 303,
            [(FishParts.Pelvic, 2, 2)] = 318,
            [(FishParts.Barbel, 0, 0)] = 300,
            [(FishParts.Barbel, 3, 0)] = 312,
        };
        for (int row = 0; row < Sheet.Body.Rows; row++)
        {
            pinned[(FishParts.Body, 0, row)] = 0;
        }

        return pinned;
    }

    private static int[] CoarseRings() =>
        [.. Enumerable.Range(0, Sheet.Body.Columns).Where(column => column % 2 == 0 || column == Sheet.Body.Columns - 1)];

    /// <summary>Every other row, counted outwards from the lips, and the back and the belly.</summary>
    private static int[] CoarseRows() =>
    [
        .. Enumerable.Range(0, Sheet.Body.Rows).Where(row => row == 0 || row == Sheet.Body.Rows - 1
            || (row <= BodyShape.LowerLip ? BodyShape.LowerLip - row : row - BodyShape.LowerLip - 1) % 2 == 0),
    ];

    private int[] Triangles(Sheet sheet) =>
        Triangles(sheet, [.. Enumerable.Range(0, sheet.Columns)], [.. Enumerable.Range(0, sheet.Rows)]);

    /// <summary>The cells between the given columns and rows, each in two triangles.</summary>
    private int[] Triangles(Sheet sheet, int[] columns, int[] rows)
    {
        List<int> triangles = [];
        foreach ((int c, int next) in columns.Zip(columns.Skip(1)))
        {
            foreach ((int r, int up) in rows.Zip(rows.Skip(1)))
            {
                (int corner, int above, int opposite) = (VertexAt(sheet, c, r), VertexAt(sheet, c, up), VertexAt(sheet, next, up));
                if (corner != above)
                {
                    triangles.AddRange(corner, above, opposite);
                }

                triangles.AddRange(corner, opposite, VertexAt(sheet, next, r));
            }
        }

        return [.. triangles];
    }

    private IEnumerable<int> EyeTriangles() => Enumerable.Range(0, EyeSectors)
        .Select(sector => (Inner: 1 + sector, Next: 1 + (sector + 1) % EyeSectors))
        .SelectMany(
            s => new[] { 0, s.Next, s.Inner, s.Inner, s.Next, s.Next + EyeSectors, s.Inner, s.Next + EyeSectors, s.Inner + EyeSectors })
        .Select(index => eyeVertices[index]);

    private IEnumerable<int> CoarseEyeTriangles() => Enumerable.Range(0, EyeSectors)
        .SelectMany(sector => new[] { 0, 1 + (sector + 1) % EyeSectors + EyeSectors, 1 + sector + EyeSectors })
        .Select(index => eyeVertices[index]);

    private int[] Mirrored(int[] triangles) => [.. triangles.Chunk(3).SelectMany(corners => Enumerable.Reverse(corners)).Select(MirrorOf)];
}

namespace Marindel3.Content.Decorations;

/// <summary>The skin of one piece of a part: one or more grids of points that together enclose it.</summary>
internal sealed class Shell
{
    /// <summary>Points nearer to each other than the inverse of this share a normal, which hides seams.</summary>
    private const float WeldResolution = 500f;

    public List<SurfacePoint> Points { get; } = [];

    public List<int> Triangles { get; } = [];

    /// <summary>
    /// Set to lay the texture on from whichever side each triangle faces, at this scale, in place of the points' own coordinates.
    /// </summary>
    public float? ProjectionScale { get; init; }

    /// <summary>Adds a grid of cells, asking for its corners from 0, 0 to columns, rows.</summary>
    public Shell Grid(int columns, int rows, Func<int, int, SurfacePoint> pointAt)
    {
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (here, below) = (Points.Count, Points.Count - columns - 1);
                Points.Add(pointAt(column, row));
                if (row > 0 && column > 0)
                {
                    Triangles.AddRange([below - 1, below, here, below - 1, here, here - 1]);
                }
            }
        }

        return this;
    }

    /// <summary>Completes the points and triangles, and returns a smooth normal for each point.</summary>
    public Vector3[] Finish()
    {
        var normals = FaceOutwards();
        return ProjectionScale is { } scale ? Project(normals, scale) : normals;
    }

    /// <summary>
    /// Gives a point a copy for each side from which its triangles take the texture. Its top is up on all that stand upright.
    /// </summary>
    private Vector3[] Project(Vector3[] normals, float scale)
    {
        OrderedDictionary<(int Point, int Axis), SurfacePoint> copies = [];
        for (var first = 0; first < Triangles.Count; first += 3)
        {
            var facing = Vector3.Abs(normals[Triangles[first]] + normals[Triangles[first + 1]] + normals[Triangles[first + 2]]);
            var axis = facing.Y > MathF.Max(facing.X, facing.Z) ? 1 : facing.X > facing.Z ? 0 : 2;
            for (var i = first; i < first + 3; i++)
            {
                var point = Points[Triangles[i]];
                var uv = new Vector2(axis == 0 ? point.Position.Z : point.Position.X, axis == 1 ? -point.Position.Z : point.Position.Y);
                copies.TryAdd((Triangles[i], axis), point with { Uv = point.Uv + uv * scale }, out var index);
                Triangles[i] = index;
            }
        }

        Points.Clear();
        Points.AddRange(copies.Values);
        return [.. copies.Keys.Select(copy => normals[copy.Point])];
    }

    /// <summary>Turns the triangles outwards, whichever way the grids ran, and returns the normals.</summary>
    private Vector3[] FaceOutwards()
    {
        var middle = Points.Aggregate(Vector3.Zero, (sum, point) => sum + point.Position) / Points.Count;
        Dictionary<Vector3, Vector3> sums = [];
        var volume = 0f;
        for (var i = 0; i < Triangles.Count; i += 3)
        {
            var (a, b, c) = (Points[Triangles[i]].Position, Points[Triangles[i + 1]].Position, Points[Triangles[i + 2]].Position);
            var area = Vector3.Cross(b - a, c - a);
            volume += Vector3.Dot(area, a - middle);
            foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c])
            {
                sums[Welded(corner)] = sums.GetValueOrDefault(Welded(corner)) + area * WeldResolution;
            }
        }

        if (volume < 0f)
        {
            Triangles.Reverse();
        }

        return [.. Points.Select(point => sums[Welded(point.Position)].Normalized * Scalar.Sign(volume))];
    }

    // Adding zero turns a negative zero into the plain one.
    private static Vector3 Welded(Vector3 position) => Vector3.Round(position * WeldResolution) + Vector3.Zero;
}

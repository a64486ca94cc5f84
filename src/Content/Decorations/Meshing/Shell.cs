namespace Marindel3.Content.Decorations;

/// <summary>The skin of one piece of a part: one or more grids of points that together enclose it.</summary>
internal sealed class Shell
{
    /// <summary>Points nearer to each other than the inverse of this share a normal, which hides seams.</summary>
    private const float WeldResolution = 500f;

    public List<SurfacePoint> Points { get; } = [];

    public List<int> Triangles { get; } = [];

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

    /// <summary>Turns the triangles outwards, whichever way the grids ran, and returns a smooth normal for each point.</summary>
    public Vector3[] FaceOutwards()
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

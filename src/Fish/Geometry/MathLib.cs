namespace Finwork3;

/// <summary>Polygon geometry.</summary>
public static class MathLib
{
    /// <summary>
    /// Cuts a counter-clockwise polygon of k corners into k - 2 clockwise triangles, ear by ear, and returns how many indices it has
    /// written: fewer when the polygon crosses itself.
    /// </summary>
    /// <param name="vertexBuffer">The points that the indices name.</param>
    /// <param name="ccwIndices">The corners, at least three.</param>
    /// <param name="triangles">Where the indices go.</param>
    /// <param name="zVersion">The polygon lies level, and is seen as (x, -z) instead of (x, y).</param>
    public static int TriangulateConcavePolygonIndexVersion(
        IReadOnlyList<Vector3> vertexBuffer, IReadOnlyList<int> ccwIndices, Span<int> triangles, bool zVersion)
    {
        if (ccwIndices is [int a, int b, int c])
        {
            (triangles[0], triangles[1], triangles[2]) = (a, b, c);
            return 3;
        }

        List<Corner> corners = [.. ccwIndices.Select(index => new Corner(index, zVersion ? vertexBuffer[index].XZ * new Vector2(1, -1) : vertexBuffer[index].XY))];
        for (int index = 0; index < corners.Count; index++)
            corners[index].LinkTo(corners[(index + 1) % corners.Count]);

        List<Corner> ears = corners.FindAll(corner => corner.IsEar(corners));
        int written = 0;
        while (corners.Count == 3 || (corners.Count > 3 && ears.Count > 0))
        {
            Corner ear = corners.Count == 3 ? corners[0] : ears[0];
            (triangles[written++], triangles[written++], triangles[written++]) = (ear.Index, ear.Previous.Index, ear.Next.Index);
            corners.Remove(ear);
            ear.Previous.LinkTo(ear.Next);
            ears.RemoveAll(corner => corner == ear || corner == ear.Previous || corner == ear.Next);
            ears.AddRange(new[] { ear.Previous, ear.Next }.Where(corner => corner.IsEar(corners)));
        }

        return written;
    }

    /// <summary>Three points in a line count as clockwise.</summary>
    public static bool IsTriangleOrientedClockwise(Vector2 a, Vector2 b, Vector2 c) => Turn(a, b, c) <= 0;

    /// <summary>A point on an edge is outside.</summary>
    public static bool IsPointInTriangle(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        (Turn(a, b, point), Turn(b, c, point), Turn(c, a, point)) is ( > 0, > 0, > 0) or ( < 0, < 0, < 0);

    /// <summary>Twice the signed area; positive for a turn to the left.</summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Dot((b - a).Perpendicular, c - a);

    private sealed class Corner(int index, Vector2 position)
    {
        public int Index { get; } = index;

        public Vector2 Position { get; } = position;

        public Corner Previous { get; private set; } = null!;

        public Corner Next { get; private set; } = null!;

        private bool IsReflex => IsTriangleOrientedClockwise(Previous.Position, Position, Next.Position);

        public void LinkTo(Corner next) => (Next, next.Previous) = (next, this);

        public bool IsEar(List<Corner> polygon) =>
            !IsReflex && !polygon.Exists(other => other.IsReflex && IsPointInTriangle(Previous.Position, Position, Next.Position, other.Position));
    }
}

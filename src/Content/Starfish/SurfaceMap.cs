using Tessmar.Host.Rendering;

namespace Marindel3.Content.Starfish;

/// <summary>The point of a mesh that each pixel of its texture lands on, so that a pattern can be painted without distortion.</summary>
internal sealed class SurfaceMap
{
    /// <summary>So many pixels round the edge repeat it, which keeps the background out of the mip maps.</summary>
    private const int Gutter = 6;

    private readonly int size;
    private readonly Vector3?[] points;
    private readonly float[] misses;

    public SurfaceMap(Mesh mesh, int[] triangles, int size)
    {
        this.size = size;
        points = new Vector3?[size * size];
        misses = [.. Enumerable.Repeat((float)Gutter, size * size)];
        foreach (int[] corners in triangles.Chunk(3))
            Cover([.. corners.Select(corner => mesh.Uv[corner] * size)], [.. corners.Select(corner => mesh.Vertices[corner])]);
    }

    /// <summary>None off the mesh.</summary>
    public Vector3? At(float u, float v) => points[(int)(v * size) * size + (int)(u * size)];

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private void Cover(Vector2[] flat, Vector3[] solid)
    {
        float area = Cross(flat[1] - flat[0], flat[2] - flat[0]);
        Vector2 min = Vector2.Max(flat.Aggregate(Vector2.Min) - new Vector2(Gutter), Vector2.Zero);
        Vector2 max = Vector2.Min(flat.Aggregate(Vector2.Max) + new Vector2(Gutter), new Vector2(size - 1));
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                var pixel = new Vector2(x + 0.5f, y + 0.5f);
                (Vector2 a, Vector2 b, Vector2 c) = (flat[0] - pixel, flat[1] - pixel, flat[2] - pixel);
                Vector3 shares = Vector3.Max(new Vector3(Cross(b, c), Cross(c, a), Cross(a, b)) / area, Vector3.Zero);
                shares /= shares.X + shares.Y + shares.Z;
                float miss = (a * shares.X + b * shares.Y + c * shares.Z).Length();
                if (miss < misses[y * size + x])
                    (misses[y * size + x], points[y * size + x]) = (miss, solid[0] * shares.X + solid[1] * shares.Y + solid[2] * shares.Z);
            }
        }
    }
}

/*
 * Builds one mesh out of many particles, in rounds of Begin, an Add for each particle, then End.
 * Add gathers vertices and indices in lists that Begin empties for reuse, and End passes them to
 * the mesh.
 */
using System.Runtime.InteropServices;

namespace Tessmar.Host.Rendering;

/// <summary>
/// Quads whose four vertices all lie at the centre; the shader spreads them towards the camera by their second coordinates.
/// </summary>
internal sealed class ParticleMesh
{
    private static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    private readonly List<Vector3> centers = [];
    private readonly List<Color> colors = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Vector2> offsets = [];
    private readonly List<int> triangles = [];
    private float largest;

    public Mesh Mesh { get; } = new("Particles");

    public void Begin()
    {
        centers.Clear();
        colors.Clear();
        uvs.Clear();
        offsets.Clear();
        triangles.Clear();
        largest = 0;
    }

    public void Add(Vector3 center, float size, Color color)
    {
        int first = centers.Count;
        // Two triangles share the diagonal from corner 0 to corner 2; the third particle starts at
        // vertex 8 and adds 8, 9, 10 and 8, 10, 11.
        triangles.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        largest = Math.Max(largest, size);
        foreach (Vector2 corner in Corners)
        {
            centers.Add(center);
            colors.Add(color);
            uvs.Add(corner);
            // Centred on zero: at size 2, corner (0, 1) becomes (-1, 1).
            offsets.Add((corner - new Vector2(0.5f)) * size);
        }
    }

    public void End()
    {
        Mesh.SetVertices(centers);
        Mesh.Colors = CollectionsMarshal.AsSpan(colors);
        Mesh.Uv = CollectionsMarshal.AsSpan(uvs);
        Mesh.Uv2 = CollectionsMarshal.AsSpan(offsets);
        Mesh.Triangles = CollectionsMarshal.AsSpan(triangles);
        Bounds box = Bounds.Around(Mesh.Vertices);
        // The box was taken from centres alone, so it grows by the largest size to allow for the
        // spread quads.
        Mesh.Bounds = new Bounds(box.Center, box.Size + new Vector3(largest));
    }
}

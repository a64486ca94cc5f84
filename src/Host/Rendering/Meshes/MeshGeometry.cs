/*
 * Sums one vector per triangle into the triangle's three corners, then scales the sums to unit
 * length, so a vertex shared by several triangles gets their weighted mean. Mesh calls both entry
 * points with stream storage that it has just resized, so they write each entry of the span they
 * are given. CalculateTangents reads the mesh's normals and needs one per vertex, so these have to
 * be finished first.
 */
using System.Buffers;

namespace Tessmar.Host.Rendering;

/// <summary>Derives normals and tangents from a mesh's triangles.</summary>
internal static class MeshGeometry
{
    public static void CalculateNormals(Mesh mesh, Span<Vector3> normals)
    {
        ReadOnlySpan<Vector3> vertices = mesh.Vertices;
        // The storage is reused and may still hold earlier normals, which would otherwise be added
        // to the sums.
        normals.Clear();
        for (int subMesh = 0; subMesh < mesh.SubMeshCount; subMesh++)
        {
            ReadOnlySpan<int> indices = mesh.GetTriangles(subMesh);
            for (int i = 0; i < indices.Length; i += 3)
            {
                Vector3 corner = vertices[indices[i]];
                // The cross product is twice as long as the triangle's area, which gives the
                // weighting. Corners (0,0,0), (0,1,0), (1,0,0) give (0,0,-1): length 1 for an area
                // of 0.5.
                AddToCorners(normals, indices[i..], Vector3.Cross(vertices[indices[i + 1]] - corner, vertices[indices[i + 2]] - corner));
            }
        }

        foreach (ref Vector3 normal in normals)
        {
            normal = Unit(normal, Vector3.Zero);
        }
    }

    public static void CalculateTangents(Mesh mesh, Span<Vector4> tangents)
    {
        int count = tangents.Length;
        Vector3[] scratch = ArrayPool<Vector3>.Shared.Rent(count * 2);
        // A rented array can be longer than asked for and hold old values, and the sums must start
        // from zero.
        scratch.AsSpan().Clear();
        Span<Vector3> alongU = scratch.AsSpan(0, count);
        Span<Vector3> alongV = scratch.AsSpan(count, count);
        ReadOnlySpan<Vector2> uv = mesh.Uv;
        // Without one texture coordinate per vertex the sums stay zero, and the loop below falls
        // back to a direction across the normal.
        for (int subMesh = 0; subMesh < mesh.SubMeshCount && uv.Length == count; subMesh++)
        {
            AddTextureDirections(mesh.GetTriangles(subMesh), mesh.Vertices, uv, alongU, alongV);
        }

        ReadOnlySpan<Vector3> normals = mesh.Normals;
        for (int i = 0; i < count; i++)
        {
            Vector3 normal = normals[i];
            // The cross product needs an axis that is not nearly parallel to the normal: (0,0,1)
            // is crossed with UnitY and gives (-1,0,0). A zero normal ends at UnitX.
            Vector3 anyAcross = Unit(Vector3.Cross(normal, MathF.Abs(normal.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY), Vector3.UnitX);
            // Taking away the part along the normal leaves the tangent perpendicular to it.
            Vector3 tangent = Unit(alongU[i] - normal * Vector3.Dot(normal, alongU[i]), anyAcross);
            tangents[i] = new Vector4(tangent, Vector3.Dot(Vector3.Cross(normal, tangent), alongV[i]) < 0 ? -1 : 1);
        }

        ArrayPool<Vector3>.Shared.Return(scratch);
    }

    private static void AddTextureDirections(
        ReadOnlySpan<int> indices, ReadOnlySpan<Vector3> vertices, ReadOnlySpan<Vector2> uv, Span<Vector3> alongU, Span<Vector3> alongV)
    {
        for (int i = 0; i < indices.Length; i += 3)
        {
            (int a, int b, int c) = (indices[i], indices[i + 1], indices[i + 2]);
            (Vector3 edgeB, Vector3 edgeC) = (vertices[b] - vertices[a], vertices[c] - vertices[a]);
            (Vector2 stepB, Vector2 stepC) = (uv[b] - uv[a], uv[c] - uv[a]);
            // The exact solution divides by the determinant of the two steps. Only its sign is
            // kept, so mirrored texture coordinates still point the right way, larger triangles
            // weigh more and a zero determinant divides nothing.
            float winding = stepB.X * stepC.Y < stepC.X * stepB.Y ? -1 : 1;
            AddToCorners(alongU, indices[i..], (edgeB * stepC.Y - edgeC * stepB.Y) * winding);
            AddToCorners(alongV, indices[i..], (edgeC * stepB.X - edgeB * stepC.X) * winding);
        }
    }

    private static void AddToCorners(Span<Vector3> sums, ReadOnlySpan<int> corners, Vector3 value)
    {
        sums[corners[0]] += value;
        sums[corners[1]] += value;
        sums[corners[2]] += value;
    }

    // The sums are areas, which for a fine mesh are far below the length that Normalized takes for zero.
    private static Vector3 Unit(Vector3 vector, Vector3 fallback)
    {
        float length = vector.Length();
        return length > 0 ? vector / length : fallback;
    }
}

namespace Tessmar.Host.Rendering;

/// <summary>Plain shapes of size one around the origin, with normals and texture coordinates. Each call makes a new mesh.</summary>
public static class Primitives
{
    /// <summary>A square in the x-y plane that faces a camera looking along +z.</summary>
    public static Mesh Quad(float width = 1, float height = 1) => new("Quad")
    {
        Vertices = [new(-width / 2, -height / 2, 0), new(-width / 2, height / 2, 0), new(width / 2, height / 2, 0), new(
            width / 2, -height / 2, 0)],
        Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        Uv = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Triangles = [0, 1, 2, 0, 2, 3],
    };

    public static Mesh Sphere(int segments = 24, int rings = 16)
    {
        Mesh sphere = Grid(segments, rings, uv =>
        {
            (float around, float up) = (uv.X * MathF.Tau, uv.Y * MathF.PI);
            return new Vector3(MathF.Cos(around) * MathF.Sin(up), -MathF.Cos(up), MathF.Sin(around) * MathF.Sin(up)) / 2;
        });
        sphere.Name = "Sphere";
        sphere.Normals = [.. sphere.Vertices.ToArray().Select(vertex => vertex * 2)];
        return sphere;
    }

    /// <summary>A sheet of cells bent by a function of u and v (0 to 1). Seen from its front, u runs right and v up.</summary>
    public static Mesh Grid(int columns, int rows, Func<Vector2, Vector3> position)
    {
        List<Vector2> uvs = [];
        List<int> triangles = [];
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                (int here, int above) = (uvs.Count, uvs.Count + columns + 1);
                uvs.Add(new Vector2((float)column / columns, (float)row / rows));
                if (row < rows && column < columns)
                {
                    triangles.AddRange(here, above, above + 1, here, above + 1, here + 1);
                }
            }
        }

        var mesh = new Mesh("Grid") { Vertices = [.. uvs.Select(position)], Uv = [.. uvs], Triangles = [.. triangles] };
        mesh.RecalculateNormals();
        return mesh;
    }
}

using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>Strews small stones over the floor, merged into a few meshes side by side so that those out of sight are not drawn.</summary>
internal sealed class StoneScatter(FloorShape shape, GravelGfxData data, RandomGenerator random)
{
    private const int Groups = 4;
    private const int SpotsPerCell = 4;

    // Left bare for the eggs.
    private const int FreeRowsAtFront = 2;

    public List<Mesh> Build(IReadOnlyList<Mesh> rocks)
    {
        if (data.StoneColors.Length == 0 || rocks.Count == 0)
            return [];

        List<Vector2> spots = FindSpots();
        random.Shuffle(spots);
        return [.. spots.Take(data.MaxStones).GroupBy(spot => (int)(spot.X * Groups / shape.Columns)).Select(group => Merge(group, rocks))];
    }

    private List<Vector2> FindSpots()
    {
        List<Vector2> spots = [];
        for (int z = 0; z < shape.Rows - FreeRowsAtFront; z++)
        {
            for (int x = 0; x < shape.Columns; x++)
            {
                for (int spot = 0; spot < SpotsPerCell && Suits(shape.BlendAt(x + 0.5f, z + 0.5f)); spot++)
                    spots.Add(new Vector2(x + random.Value, z + random.Value));
            }
        }

        return spots;
    }

    private bool Suits(float blend) => data.StonePlacement switch
    {
        StonePlacement.TextureA => blend > 0.5f,
        StonePlacement.TextureB => blend < 0.5f,
        StonePlacement.Both => true,
        _ => false,
    };

    private Mesh Merge(IEnumerable<Vector2> spots, IReadOnlyList<Mesh> rocks)
    {
        List<Vector3> vertices = [];
        List<Vector3> normals = [];
        List<Color> colors = [];
        List<int> triangles = [];
        foreach (Vector2 spot in spots)
        {
            Mesh rock = random.Pick(rocks);
            Quaternion turn = Quaternion.Euler(0, random.Range(0f, 360f), 0);
            (float scale, Color color) = (random.Range(0.25f, 0.75f), random.Pick(data.StoneColors));
            var foot = new Vector3(spot.X, shape.HeightAt(spot.X, spot.Y), spot.Y);
            foreach (int index in rock.Triangles)
                triangles.Add(vertices.Count + index);
            for (int i = 0; i < rock.VertexCount; i++)
            {
                vertices.Add(foot + turn * rock.Vertices[i] * scale);
                normals.Add(turn * rock.Normals[i]);
                colors.Add(color * rock.Colors[i]);
            }
        }

        return new Mesh("Stones") { Vertices = [.. vertices], Normals = [.. normals], Colors = [.. colors], Triangles = [.. triangles] };
    }
}

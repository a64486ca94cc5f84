/*
 * Chooses random spots on suitable ground, shuffles them, keeps at most MaxStones and sets a rock
 * on each. The spots are grouped into strips along x, and Merge handles one strip at a time,
 * drawing rock, turn, size and colour for each spot in turn. It collects the results by patch, so
 * that each patch used becomes one mesh. The order of these draws decides how a seed looks, so it
 * must stay as it is.
 */
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>
/// Strews small stones over the floor, merged into a mesh for each patch of it so that those out of sight are not drawn.
/// </summary>
internal sealed class StoneScatter(FloorShape shape, GravelGfxData data, RandomGenerator random)
{
    // A save holds only the seed, so the generator is drawn from strip by strip, and a strip is split into patches after that.
    private const int Strips = 4;
    private const int PatchesAcrossStrip = 2;
    private const int PatchesDeep = 3;
    private const int SpotsPerCell = 4;

    // Left bare for the eggs.
    private const int FreeRowsAtFront = 2;

    public List<Mesh> Build(IReadOnlyList<Mesh> rocks)
    {
        // Leaving here also keeps random.Pick from being asked to choose from an empty list.
        if (data.StoneColors.Length == 0 || rocks.Count == 0)
            return [];

        List<Vector2> spots = FindSpots();
        // Spots are found row by row from the back, so without the shuffle the limit would leave
        // the front bare.
        random.Shuffle(spots);
        return
        [
            .. spots.Take(data.MaxStones).GroupBy(spot => (int)(spot.X * Strips / shape.Columns)).SelectMany(strip => Merge(strip, rocks)),
        ];
    }

    private List<Vector2> FindSpots()
    {
        List<Vector2> spots = [];
        for (int z = 0; z < shape.Rows - FreeRowsAtFront; z++)
        {
            for (int x = 0; x < shape.Columns; x++)
            {
                // A cell that does not suit takes nothing from the generator, so a change to the
                // placement rule also moves the stones that follow.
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

    private int PatchOf(Vector2 spot)
    {
        // With 40 columns and 30 rows, a spot at (12, 25) gives across 2 and deep 2, hence key 2 *
        // 8 + 2 = 18. The clamps keep a spot on the far edge in the last patch.
        int across = Math.Clamp((int)(spot.X * Strips * PatchesAcrossStrip / shape.Columns), 0, Strips * PatchesAcrossStrip - 1);
        int deep = Math.Clamp((int)(spot.Y * PatchesDeep / shape.Rows), 0, PatchesDeep - 1);
        return deep * Strips * PatchesAcrossStrip + across;
    }

    private IEnumerable<Mesh> Merge(IEnumerable<Vector2> spots, IReadOnlyList<Mesh> rocks)
    {
        // Sorted by key, so the meshes come out in patch order whatever order the shuffle left the
        // spots in.
        var patches = new SortedDictionary<int, Patch>();
        foreach (Vector2 spot in spots)
        {
            int key = PatchOf(spot);
            if (!patches.TryGetValue(key, out Patch? patch))
                patches[key] = patch = new Patch();

            Mesh rock = random.Pick(rocks);
            Quaternion turn = Quaternion.Euler(0, random.Range(0f, 360f), 0);
            (float scale, Color color) = (random.Range(0.25f, 0.75f), random.Pick(data.StoneColors));
            patch.Add(rock, new Vector3(spot.X, shape.HeightAt(spot.X, spot.Y), spot.Y), turn, scale, color);
        }

        return [.. patches.Values.Select(patch => patch.ToMesh())];
    }

    private sealed class Patch
    {
        private readonly List<Vector3> vertices = [];
        private readonly List<Vector3> normals = [];
        private readonly List<Color> colors = [];
        private readonly List<int> triangles = [];

        public void Add(Mesh rock, Vector3 foot, Quaternion turn, float scale, Color color)
        {
            // Indices go in before the vertices, while the count is still the rock's offset: after
            // a first rock of 20 vertices, index 0 becomes 20.
            foreach (int index in rock.Triangles)
                triangles.Add(vertices.Count + index);
            for (int i = 0; i < rock.VertexCount; i++)
            {
                vertices.Add(foot + turn * rock.Vertices[i] * scale);
                // The scale is the same along all axes, so normals need only the turn.
                normals.Add(turn * rock.Normals[i]);
                colors.Add(color * rock.Colors[i]);
            }
        }

        public Mesh ToMesh() =>
            new("Stones") { Vertices = [.. vertices], Normals = [.. normals], Colors = [.. colors], Triangles = [.. triangles] };
    }
}

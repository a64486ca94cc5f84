/*
 * Fills one mesh with grass for the square window at a given corner. Refresh goes over the cells,
 * seeds the random numbers from each cell's world position and lets the gravel there decide on a
 * tuft; AddTuft and AddBlade then append to the shared lists, which go to the mesh at the end. A
 * cell thus grows the same grass in whichever window it appears, although everything is rebuilt
 * each time.
 */
using System.Runtime.InteropServices;
using Marindel3.Gfx.Terrain;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>Low tufts of seagrass in the terrain's window. They are in nobody's way, and show how fast the fish is going.</summary>
internal sealed class SeagrassMeadow(RunnerGameTerrain terrain, int size)
{
    private const int BladesPerTuft = 7;
    private const int SegmentsPerBlade = 3;
    private const float BladeWidth = 0.045f;

    /// <summary>Grass is thickest where there is least of the coarse gravel, and ends at this share of it.</summary>
    private const float GravelLimit = 0.47f;

    private const float DensityPerShare = 3.5f;
    /// <summary>
    /// Two cells share a seed only if they lie this far apart in x for each row between them, so a
    /// window narrower than this has no repeats.
    /// </summary>
    private const int CellsPerSeedRow = 7919;

    private static readonly Color Olive = new(0.42f, 0.6f, 0.14f);
    private static readonly Color Emerald = new(0.16f, 0.55f, 0.22f);

    /// <summary>
    /// The seed given here has no effect, since Refresh seeds anew before each cell's first draw.
    /// </summary>
    private readonly RandomGenerator random = new(0);
    private readonly List<Vector3> vertices = [];
    private readonly List<Color> colors = [];
    private readonly List<int> triangles = [];

    /// <summary>The alpha of its colours is how far up its blade a vertex is.</summary>
    public Mesh Mesh { get; } = new("Seagrass");

    public void Refresh(int minX, int minZ)
    {
        vertices.Clear();
        colors.Clear();
        triangles.Clear();
        for (int cell = 0; cell < size * size; cell++)
        {
            (int x, int z) = (minX + cell % size, minZ + cell / size);
            random.Seed(x + z * CellsPerSeedRow);
            // A merge value of 0.2 gives a threshold of (0.47 - 0.2) * 3.5 = 0.945, and 0.47 or
            // more gives none. The draws that follow continue the cell's sequence, so an added or
            // reordered draw changes the grass everywhere.
            if (random.Value < (GravelLimit - terrain.GetTexMergeAtPosition(x, z)) * DensityPerShare)
                AddTuft(x + random.Value, z + random.Value);
        }

        // Cleared first, so that the former triangles never point past the end of a shorter vertex
        // list.
        Mesh.Clear();
        Mesh.Vertices = CollectionsMarshal.AsSpan(vertices);
        Mesh.Colors = CollectionsMarshal.AsSpan(colors);
        Mesh.Triangles = CollectionsMarshal.AsSpan(triangles);
    }

    private void AddTuft(float x, float z)
    {
        // Rooted 0.1 below the ground, so that blades standing off from the foot do not hover
        // where the floor falls away.
        var foot = new Vector3(x, terrain.GetHeightAtPosition(x, z) - 0.1f, z);
        float height = random.Range(0.5f, 1.15f);
        for (int blade = 0; blade < BladesPerTuft; blade++)
        {
            Vector2 outwards = random.InsideUnitCircle;
            var color = Color.Lerp(Olive, Emerald, random.Value);
            AddBlade(foot, new Vector3(outwards.X, 0, outwards.Y), height * random.Range(0.6f, 1), color);
        }
    }

    private void AddBlade(Vector3 foot, Vector3 outwards, float height, Color color)
    {
        Vector3 side = HelperGfx.RotateAroundY(Vector3.Right, random.Range(0f, 180f)) * BladeWidth;
        // One more row than there are segments: 4 pairs of vertices for 3 quads. Each quad also
        // uses the pair that the next pass adds, so the last row adds no triangles.
        for (int segment = 0; segment <= SegmentsPerBlade; segment++)
        {
            float along = segment / (float)SegmentsPerBlade;
            Vector3 middle = foot + outwards * (0.2f + 0.5f * along * along * height) + Vector3.Up * (along * height);
            // BladeWidth counts to either side of the middle, so a blade is 0.09 wide at its root
            // and, at 15 percent of that, 0.0135 at its tip.
            Vector3 half = side * (1 - 0.85f * along * along * along);
            int left = vertices.Count;
            vertices.AddRange(middle - half, middle + half);
            colors.AddRange(color.WithAlpha(along), color.WithAlpha(along));
            if (segment < SegmentsPerBlade)
                triangles.AddRange(left, left + 2, left + 1, left + 1, left + 2, left + 3);
        }
    }
}

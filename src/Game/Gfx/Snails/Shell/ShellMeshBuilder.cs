/*
 * Turns the rings planned by ShellRing into one closed mesh. Build lays down the tip, then one
 * grid row for each ring, stitches neighbouring rows, and seals the opening with a second pole.
 * The grid holds indices into the vertex list, or LeftOut, and is what AddRing, Stitch and
 * CloseOpening share. The lists only grow and are not cleared, so a builder serves for a single
 * call of Build.
 */
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>Builds the mesh of one shell. Near the axis, where the rings crowd and little is seen, most vertices are left out.</summary>
internal sealed class ShellMeshBuilder(SeashellGfxData data)
{
    private const int LeftOut = -1;
    private const float SmallestColorRange = 0.01f;

    /// <summary>How fast the spacing of the slots follows their number, so that the lines along the shell do not jump.</summary>
    private const float SpacingEase = 0.3334f;

    private readonly ShellSpiral spiral = new(data);
    private readonly ShellRing[] rings = ShellRing.Plan(data);
    private readonly float bandStart = SeashellTexture.GetTexCoordVStart(data.Texture);

    /// <summary>The vertex in each slot of each ring.</summary>
    private readonly List<int[]> grid = [];
    /// <summary>
    /// These three lists run in step: an index in the grid or in the triangles means the same entry
    /// in each.
    /// </summary>
    private readonly List<Vector3> vertices = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> colors = [];
    private readonly List<int> triangles = [];

    /// <summary>
    /// The index of the last ring. Plan gives at least three rings, so this is 2 or more and the
    /// ring before it is the opening.
    /// </summary>
    private int Lining => rings.Length - 1;

    public Mesh Build(Quaternion rotation, float scale)
    {
        grid.Add([AddPole(0)]);
        float spacing = 1f / (rings[1].Slots - 1);
        for (int ring = 1; ring <= Lining; ring++)
        {
            // Closes a third of the gap to the ring's even spacing. Going from 5 slots to 6, the
            // spacing moves from 0.25 to about 0.233 instead of jumping to 0.2.
            spacing = float.Lerp(spacing, 1f / (rings[ring].Slots - 1), SpacingEase);
            grid.Add(AddRing(ring, spacing));
        }

        // Stitching waits until the whole grid is there, because Find may look further ahead than
        // the next ring.
        for (int ring = 0; ring < Lining; ring++)
            Stitch(ring);
        // The lining ring lies beyond 1 by the same share and is folded back by ShellSpiral. With
        // InnerAmount 0.5 and SpiralCount 4 it is planned at 1.125 and folds to 0.875, where this
        // pole sits too.
        CloseOpening(AddPole(1 - data.InnerAmount / data.SpiralCount));

        var mesh = new Mesh
        {
            Vertices = [.. vertices.Select(vertex => rotation * vertex * scale)],
            Uv = [.. uvs],
            Colors = [.. colors],
            Triangles = [.. triangles],
        };
        mesh.RecalculateNormals();
        return mesh;
    }

    /// <summary>
    /// Thins by powers of two towards the axis. At an inner factor of 0.6 only every fourth ring
    /// keeps its vertex, at 0.8 only every eighth.
    /// </summary>
    private static bool Keeps(int ring, float innerFactor) =>
        innerFactor < 0.25f || (ring % 2 == 0 && innerFactor < 0.5f) || (ring % 4 == 0 && innerFactor < 0.75f) || ring % 8 == 0;

    /// <summary>
    /// A range of almost no width gives the first colour, which spares InverseLerp a division by
    /// nearly zero.
    /// </summary>
    private static Color Fade(Color from, Color to, Vector2 range, float place) =>
        range.Y - range.X > SmallestColorRange ? Color.Lerp(from, to, Scalar.InverseLerp(range.X, range.Y, place)) : from;

    /// <summary>The tip, or the deepest point of the opening.</summary>
    private int AddPole(float position) => AddVertex(
        spiral.GetSpiralPointAtPosition(position),
        new Vector2(0, bandStart + SeashellTexture.BandHeight / 2),
        data.ColorSpiralStart * Color.Lerp(data.ColorShapeTop, data.ColorShapeBottom, 0.5f));

    private int[] AddRing(int ring, float spacing)
    {
        (float position, int slots, bool isFull) = rings[ring];
        // Clear makes the product zero for every vertex of the lining. The divisor lets the fade
        // reach 1 exactly at the opening.
        Color ringColor = ring == Lining
            ? Color.Clear
            : Fade(data.ColorSpiralStart, data.ColorSpiralEnd, data.ColorSpiralRange, ring / (Lining - 1f));
        return [.. Enumerable.Range(0, slots).Select(AddSlot)];

        int AddSlot(int slot)
        {
            // While the slots grow in number the spacing lags behind and is too wide, so the last
            // slots would overshoot the end of the section without this cap.
            float around = MathF.Min(spacing * slot, 1);
            Vector3 point = spiral.GetShapePointAtSpiralPosition(around, position, out float innerFactor);
            if (!isFull && !Keeps(ring, innerFactor))
                return LeftOut;

            var uv = new Vector2(data.TextureSpiralRepeat * position, bandStart + (1 - around) * SeashellTexture.BandHeight);
            return AddVertex(point, uv, ringColor * Fade(data.ColorShapeTop, data.ColorShapeBottom, data.ColorShapeRange, slot / (slots - 1f)));
        }
    }

    private int AddVertex(Vector3 position, Vector2 uv, Color color)
    {
        vertices.Add(position);
        uvs.Add(uv);
        colors.Add(color);
        return vertices.Count - 1;
    }

    /// <summary>Joins a ring to the next. Where a vertex was left out, the nearest one in the same slot stands in.</summary>
    private void Stitch(int ring)
    {
        (int[] near, int[] far) = (grid[ring], grid[ring + 1]);
        // The first half of the triangles start from the nearer ring. The tip has a single slot,
        // so it yields none here and gets its fan from the loop below.
        for (int slot = 0; slot < near.Length - 1; slot++)
        {
            if (near[slot] != LeftOut)
                triangles.AddRange(near[slot], Find(ring, slot + 1, -1), Find(ring + 1, slot, 1));
        }

        for (int slot = 1; slot < far.Length; slot++)
        {
            if (far[slot] != LeftOut)
                triangles.AddRange(far[slot], Find(ring + 1, slot - 1, 1), Find(ring, slot, -1));
        }
    }

    /// <summary>
    /// Ends because the tip, the opening, the lining and each ring whose slot count differs from a
    /// neighbour's are full. A slot beyond a shorter ring falls on its last one, which fans the
    /// surplus slots into one vertex.
    /// </summary>
    private int Find(int ring, int slot, int direction)
    {
        int vertex = grid[ring][Math.Min(slot, grid[ring].Length - 1)];
        return vertex == LeftOut ? Find(ring + direction, slot, direction) : vertex;
    }

    private void CloseOpening(int deepest)
    {
        (int[] lip, int[] lining) = (grid[^2], grid[^1]);
        // Stitch does not join the last slot to the first, so these two triangles fill that gap
        // between lip and lining.
        triangles.AddRange(lining[^1], lip[^1], lip[0], lining[0], lining[^1], lip[0]);
        for (int slot = 0; slot < lining.Length; slot++)
            triangles.AddRange(lining[(slot + lining.Length - 1) % lining.Length], lining[slot], deepest);
    }
}

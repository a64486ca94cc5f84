/*
 * Turns a leaf's outline into vertices and triangles in a LeafData. GetLeafData creates a
 * generator for a single leaf, whose constructor sets up the surface and bones; AddBlade then lays
 * out rows of vertices across the leaf and JoinRows connects them, and AddStalk adds a tube if the
 * shape has one. Both parts append to the same vertex lists but keep separate triangle lists, and
 * the LeafSurface turns their flat coordinates into positions.
 */
namespace Marindel3.Gfx.Plant;

/// <summary>Builds one leaf: a blade with an upper and a lower face, and perhaps a stalk.</summary>
public sealed class LeafGenerator
{
    private readonly Vector2[] outline;
    private readonly LeafSurface surface;
    /// <summary>
    /// Drawn once per leaf and used for blade and stalk, so that all its looks are mirrored
    /// together.
    /// </summary>
    private readonly bool flipUV;
    private readonly LeafData leaf;

    private LeafGenerator(LeafMeshProperties shape, int boneCount, RandomGenerator random)
    {
        outline = shape.NormLeafVertices;
        surface = new LeafSurface(shape, random);
        flipUV = random.Value > 0.5f;
        // Bones run from u = 1 down to u = 0: three of them sit at 1, 0.5 and 0. Fewer than two
        // give no bones, as a single one would divide by zero.
        var bones = Enumerable.Range(0, boneCount < 2 ? 0 : boneCount).Select(bone => surface.GetVertex(1f - bone / (boneCount - 1f), 0f));
        leaf = new LeafData { Length = surface.Length, BonePositions = [.. bones] };
    }

    /// <summary>A leaf without a look for its underside, and one with a stalk, shows its upper look on both sides.</summary>
    public static LeafData GetLeafData(
        LeafMeshProperties shape, LeafTextureProperties top, LeafTextureProperties? bottom, int boneCount, RandomGenerator random)
    {
        // The order of draws decides what a seed gives: the surface is handed the generator first,
        // then come the flip, the top colour and, only for a separate underside, its colour.
        var generator = new LeafGenerator(shape, boneCount, random);
        var topColor = Color.Lerp(top.StartColor, top.EndColor, random.Value);
        var (underside, undersideColor) = bottom is not null && shape.StemProperties is null
            ? (bottom, Color.Lerp(bottom.StartColor, bottom.EndColor, random.Value))
            : (top, topColor);
        generator.AddBlade(top, topColor, underside, undersideColor);

        if (shape.StemProperties is { } stalk)
        {
            generator.AddStalk(stalk, top.StemTextureRect, topColor);
        }

        return generator.leaf;
    }

    /// <summary>One sheet whose vertices carry the looks of both faces, so that each vertex is shaded once for either side.</summary>
    private void AddBlade(LeafTextureProperties top, Color topColor, LeafTextureProperties underside, Color undersideColor)
    {
        var (near, far) = SidesOf(top);
        var (undersideNear, undersideFar) = SidesOf(underside);
        LeafLook Top(Vector2 uv) => new(uv, topColor);
        LeafLook Underside(Vector2 uv) => new(uv, undersideColor);

        // Counts the inner points up to the first that reaches past the outline's end. With u of
        // 0, 0.5, 1.1 and 1 that is one row; the lobe at 1.1 gets no midrib vertex, since the
        // midrib ends at 1. The slice needs at least two points.
        var ribbedRows = outline[1..^1].TakeWhile(point => point.X <= outline[^1].X).Count();
        var rows = new (int Edge, int Midrib, int Mirrored)[outline.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            var (u, w) = (outline[i].X, outline[i].Y);
            var edge = leaf.Add(surface.GetVertex(u, w), Top(near[i]), Underside(undersideNear[i]));
            var midrib = i >= 1 && i <= ribbedRows
                ? leaf.Add(surface.GetVertex(u, 0f), Top((near[i] + far[i]) / 2f), Underside((undersideNear[i] + undersideFar[i]) / 2f))
                : edge;
            // The first and last rows are a single vertex standing for edge, midrib and mirrored
            // edge alike, so the halves meet there without a gap.
            var mirrored = i >= 1 && i < outline.Length - 1
                ? leaf.Add(surface.GetVertex(u, -w), Top(far[i]), Underside(undersideFar[i]))
                : edge;
            rows[i] = (edge, midrib, mirrored);
        }

        // An outline may run from either end, which would turn its triangles over.
        JoinRows(rows, ribbedRows, reversed: outline[0].X < outline[^1].X);
    }

    /// <summary>
    /// Both arrays are read by outline index, so each needs an entry for every outline point.
    /// </summary>
    private (Vector2[] Near, Vector2[] Far) SidesOf(LeafTextureProperties look) =>
        flipUV ? (look.TexCoordsMirrored, look.TexCoords) : (look.TexCoords, look.TexCoordsMirrored);

    private void JoinRows((int Edge, int Midrib, int Mirrored)[] rows, int ribbedRows, bool reversed)
    {
        void Join(int a, int b, int c) => leaf.Triangles.AddRange(reversed ? [a, c, b] : [a, b, c]);

        var last = rows[^1].Edge;
        for (var i = 1; i < rows.Length - 1; i++)
        {
            var (row, previous) = (rows[i], rows[i - 1]);
            // Rows past the midrib's end fan out from the last vertex instead. In the example of u
            // = 0, 0.5, 1.1, 1, row 1 makes four triangles and row 2 two.
            var hub = i <= ribbedRows ? row.Midrib : last;
            Join(row.Edge, hub, previous.Edge);
            Join(row.Mirrored, previous.Mirrored, hub);
            if (i <= ribbedRows)
            {
                // The last ribbed row has no further midrib vertex to join, so it closes on the
                // outline's last one.
                var nextHub = i < ribbedRows ? rows[i + 1].Midrib : last;
                Join(hub, row.Edge, nextHub);
                Join(hub, nextHub, row.Mirrored);
            }
        }
    }

    private void AddStalk(LeafMeshStemProperties stalk, Rect area, Color color)
    {
        // The tip takes the area's left edge and the foot its right. Across, only the cosine
        // counts, so front and back of the tube share the picture, and it meets itself without
        // doubled vertices at a seam.
        Vector2 Uv(float along, float across) => area.Min + area.Size * new Vector2(1f - along, 0.5f + (flipUV ? across : -across) / 2f);
        LeafLook Look(Vector2 uv) => new(uv, color);

        var rings = stalk.HeightSteps + 1;
        var tip = leaf.Add(surface.GetStemVertex(stalk.Height, 0f, 0f), Look(Uv(1f, 0f)), Look(Uv(1f, 0f)));
        for (var side = 0; side < stalk.CircleSteps; side++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / stalk.CircleSteps);
            // Points to vertices that are mostly not added yet, which holds only while each side
            // adds exactly one vertex per ring and nothing else comes between. With 4 sides of 3
            // rings they start at tip + 1, 4, 7 and 10, and the remainder leads the last side back
            // to tip + 1.
            var nextSide = tip + 1 + (side + 1) % stalk.CircleSteps * rings;
            for (var ring = 0; ring < rings; ring++)
            {
                // Dividing by the number of rings keeps the topmost below the tip: two height
                // steps give rings at 0, 1/3 and 2/3, and the tip is at 1.
                var (along, radius) = ((float)ring / rings, stalk.GetRadiusAtStep(ring));
                var vertex = surface.GetStemVertex(stalk.Height * along, sin * radius, cos * radius);
                var look = Look(Uv(along, cos * radius / stalk.Radius));
                var here = leaf.Add(vertex, look, look);
                var beside = nextSide + ring;
                // Two triangles fill the gap to the next side between this ring and the one above;
                // from the topmost ring a single one runs to the tip.
                leaf.StalkTriangles.AddRange(ring < rings - 1 ? [here, here + 1, beside, beside, here + 1, beside + 1] : [here, tip, beside]);
            }
        }
    }
}

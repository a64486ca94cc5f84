/*
 * Lays out six fronds from the fixed table Stems, and draws each as a flat ribbon through its
 * seven particles. SoftStrands calls Build once for strands, texture coordinates, shades and
 * triangles, then StirSome on each physics step that is not paused, and ShapeStrand whenever the
 * vertices are written. A stem's index in the table is also its strand number and its place in
 * Gravities, so the strands must be added in table order.
 */
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>A clump of caulerpa: six flat fronds.</summary>
public sealed class GfxCaulerpaVerlet() : SoftStrands(Stems.Length, VerticesPerStem, rootDepth: 0.01f)
{
    private const int VerticesPerStem = 2 * ParticlesPerStrand;
    private const float Segments = ParticlesPerStrand - 1;

    /// <summary>One stem is stirred per step, and then none for the rest of this many steps.</summary>
    private const int StirCycle = 11;

    /// <summary>
    /// Column picks an entry of TextureColumns, and two stems may share one. Across is a level
    /// direction of length 1 along the frond's width.
    /// </summary>
    private static readonly (Vector3 Foot, float HalfWidth, float SegmentLength, int Column, Vector3 Across)[] Stems =
    [
        (new(-0.5f, 0f, 0.6f), 0.375f, 0.7f, 0, new(0.997495f, 0f, 0.070737f)),
        (new(1.5f, 0f, -0.8f), 0.4f, 0.6f, 1, new(0.932039f, 0f, 0.362358f)),
        (new(1.2f, 0f, 1.5f), 0.35f, 0.8f, 2, new(-0.97753f, 0f, -0.210796f)),
        (new(-1.1f, 0f, -0.9f), 0.45f, 0.75f, 3, new(0.991665f, 0f, -0.128845f)),
        (new(-1.5f, 0f, 0.8f), 0.425f, 0.66f, 2, new(-0.871576f, 0f, -0.490261f)),
        (new(0.5f, 0f, 1.5f), 0.41f, 0.73f, 0, new(-0.958924f, 0f, 0.283662f)),
    ];

    private int gravChangeIdx;

    /// <summary>Where the four pictures of fronds lie across the texture.</summary>
    public static IReadOnlyList<(float From, float To)> TextureColumns { get; } =
        [(0f, 0.20214844f), (0.28515625f, 0.43164062f), (0.49023438f, 0.6689453f), (0.74316406f, 0.9902344f)];

    protected override void Build(Mesh target)
    {
        List<Vector2> uvs = [];
        List<int> triangles = [];
        foreach (var (index, stem) in Stems.Index())
        {
            AddStrand(stem.Foot, particle => stem.SegmentLength * particle);
            Gravities[index] = new Vector3(Chance.Range(-5f, 5f), 20f, Chance.Range(-5f, 5f));
            var (from, to) = TextureColumns[stem.Column];
            for (var ring = 0; ring < ParticlesPerStrand; ring++)
            {
                var first = uvs.Count;
                uvs.AddRange([new(from, ring / Segments), new(to, ring / Segments)]);
                // Each pair of vertices is joined to the pair above it, so the seventh, which has
                // none above, adds no triangles.
                triangles.AddRange(ring < Segments ? [first, first + 1, first + 3, first, first + 3, first + 2] : []);
            }
        }

        target.Uv = [.. uvs];
        // Shades the frond from 0.3 at the foot to 0.5 at the top.
        target.Colors = [.. uvs.Select(uv => (Color.White * (0.3f + 0.2f * uv.Y)).WithAlpha(1f))];
        target.Triangles = [.. triangles];
    }

    protected override void StirSome()
    {
        gravChangeIdx = (gravChangeIdx + 1) % StirCycle;
        if (gravChangeIdx < Stems.Length)
        {
            Stir(gravChangeIdx, sideways: 5f, upwards: 20f);
        }
    }

    protected override void ShapeStrand(int strand, Span<Vector3> target)
    {
        var stem = Stems[strand];
        for (var ring = 0; ring < ParticlesPerStrand; ring++)
        {
            var middle = PositionOf(strand, ring);
            // Tilts the ribbon as it bends along X: a particle 0.2 further along X than the one
            // below gets a Y of -0.2. Normalizing afterwards keeps the full width.
            var slant = ring > 0 ? PositionOf(strand, ring - 1).X - middle.X : 0f;
            var side = (stem.Across with { Y = slant }).Normalized * stem.HalfWidth;
            (target[ring * 2], target[ring * 2 + 1]) = (middle - side, middle + side);
        }
    }
}

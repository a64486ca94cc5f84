/*
 * Generates thirty tentacles of random length and lean, and shapes each one from the seven
 * particles that SoftStrands simulates. The base calls Build once to add the strands and fix the
 * texture coordinates and triangles; after that ShapeStrand rewrites just the vertices. Build,
 * Tube and ShapeStrand must therefore agree on the order of vertices: four corners for each ring
 * from the foot up, then the tip.
 */
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>A sea anemone: three rings of tentacles, each a four-sided tube with a pointed tip.</summary>
public sealed class GfxAnemoneVerlet() : SoftStrands(TentacleCount, VerticesPerTentacle, rootDepth: 0.1f)
{
    private const int TentacleCount = 30;
    private const int TentaclesPerRing = 10;
    /// <summary>
    /// One less than ParticlesPerStrand, since the last particle carries the tip. Widths needs an
    /// entry for each ring and one more for the tip.
    /// </summary>
    private const int Rings = 6;
    private const int Tip = Rings * 4;
    private const int VerticesPerTentacle = Tip + 1;
    private const int StirGroups = 8;

    private static readonly float[] Widths = [0.19f, 0.17f, 0.15f, 0.13f, 0.11f, 0.063f, 0.0315f];
    private static readonly (float Radius, float Degrees)[] FootRings = [(0.9f, 0f), (0.6f, 24f), (0.3f, 12f)];
    private static readonly float[] UAroundRing = [0f, 0.25f, 0.5f, 0.25f];

    private int gravChangeIdx;

    public Vector3 GetRandomPointInTarget() => TransformedTargetCenter + Chance.InsideUnitSphere * TargetRadius;

    protected override void Build(Mesh target)
    {
        List<Vector2> uvs = [];
        for (var tentacle = 0; tentacle < TentacleCount; tentacle++)
        {
            var (radius, degrees) = FootRings[tentacle / TentaclesPerRing];
            var segment = Chance.Range(0.3f, 0.5f);
            var foot = HelperGfx.RotateAroundY(Vector3.UnitZ * radius, degrees + tentacle * 360f / TentaclesPerRing);
            // The last particle stands at 5.04 segments, not 6, so the tip closes the tube just
            // above the last ring: a segment of 0.4 puts them at 2.016 and 2.0.
            AddStrand(foot, particle => segment * particle * (particle == Rings ? 0.84f : 1f));
            Gravities[tentacle] = new Vector3(Chance.Range(-20f, 20f), 20f, Chance.Range(-20f, 20f));

            var u = Chance.Range(0f, 0.5f);
            uvs.AddRange(Enumerable.Range(0, VerticesPerTentacle).Select(i => new Vector2(u + UAroundRing[i % 4], i / 4 / (float)Rings)));
        }

        target.Uv = [.. uvs];
        target.Triangles = [.. Enumerable.Range(0, TentacleCount)
            .SelectMany(tentacle => Tube().Select(index => tentacle * VerticesPerTentacle + index))];
    }

    protected override void StirSome()
    {
        gravChangeIdx = (gravChangeIdx + 1) % StirGroups;
        // Each step stirs every eighth tentacle, such as 1, 9, 17 and 25, so each has its turn
        // once in eight steps.
        for (var tentacle = gravChangeIdx; tentacle < TentacleCount; tentacle += StirGroups)
        {
            Stir(tentacle, sideways: 10f, upwards: 10f);
        }
    }

    protected override void ShapeStrand(int strand, Span<Vector3> target)
    {
        var (u, v) = (Vector3.UnitX, Vector3.UnitZ);
        for (var ring = 0; ring < Rings; ring++)
        {
            var corner = PositionOf(strand, ring);
            if (ring > 0)
            {
                var down = PositionOf(strand, ring - 1) - corner;
                // For an upright strand down is (0, -L, 0), which gives u = X and v = Z, the same
                // axes as the foot ring has, so the tube starts without a twist.
                u = new Vector3(-down.Y, down.X, down.Z).Normalized;
                v = Vector3.Cross(down, u).Normalized;
            }

            target[ring * 4] = corner;
            target[ring * 4 + 1] = corner + u * Widths[ring];
            target[ring * 4 + 2] = corner + (u + v) * Widths[ring];
            target[ring * 4 + 3] = corner + v * Widths[ring];
        }

        target[Tip] = PositionOf(strand, Rings) + (u + v) * Widths[Rings];
    }

    private static IEnumerable<int> Tube() => Enumerable.Range(0, Tip).SelectMany(corner =>
    {
        // The fourth corner joins back to the first of its ring: 3 goes to 0, and 7 to 4.
        var next = corner % 4 == 3 ? corner - 3 : corner + 1;
        return corner + 4 < Tip ? new[] { corner + 4, next + 4, corner, next + 4, next, corner } : [Tip, next, corner];
    });
}

/*
 * Builds the coin, the star and the cowry as meshes in code. Coin and Star list only the facets of
 * their front, and TwoSided adds the mirrored back and turns them all into a flat-shaded mesh.
 * Front facets must run anticlockwise as seen from +z, since the normals are worked out from that
 * order. Cowry instead reshapes and colours a sphere.
 */
using Tessmar.Host.Rendering;

namespace Marindel3.Content.MiniGames;

/// <summary>The runner's loot, modelled on its icons. Each is about a unit across and stands in the x-y plane.</summary>
internal static class LootMeshes
{
    private const int CoinSides = 28;
    /// <summary>
    /// Tips and notches together, so it must be even: 10 corners make five points.
    /// </summary>
    private const int StarCorners = 10;
    private const float CoinFace = 0.04f;

    private static readonly Color Gold = new(1, 0.76f, 0.16f);
    private static readonly Color OldGold = new(0.9f, 0.56f, 0.08f);
    private static readonly Color PaleGold = new(1, 0.93f, 0.6f);
    private static readonly Color Pearl = new(1, 0.92f, 0.95f);
    private static readonly Color Lilac = new(0.45f, 0.25f, 0.5f);

    /// <summary>From the edge to the middle: radius, half the thickness, and the colour of the band that ends there.</summary>
    private static readonly (float Radius, float Depth, Color Color)[] CoinProfile =
    [
        (0.55f, 0, Gold), (0.55f, 0.05f, OldGold), (0.51f, 0.08f, Gold),
        (0.44f, 0.08f, Gold), (0.4f, CoinFace, OldGold), (0, CoinFace, OldGold),
    ];

    /// <summary>The upper half of the fish on a coin, from mouth to tail.</summary>
    private static readonly Vector2[] Emblem =
        [new(0.3f, 0), new(0.21f, 0.12f), new(0.06f, 0.17f), new(-0.07f, 0.13f), new(-0.16f, 0.04f), new(-0.29f, 0.14f), new(-0.25f, 0)];

    public static Mesh Coin() => TwoSided(Enumerable.Range(0, CoinSides).SelectMany(CoinSector).Concat(EmblemFacets()));

    /// <summary>
    /// Ten facets slope from a raised middle to the outline at depth 0, where the back joins on.
    /// The two colours make each point half light and half dark. Corner 10 falls on corner 0 and
    /// closes the ring.
    /// </summary>
    public static Mesh Star() => TwoSided(Enumerable.Range(0, StarCorners).Select(corner =>
        new Facet(Vector3.UnitZ * 0.2f, StarCorner(corner), StarCorner(corner + 1), corner % 2 == 0 ? PaleGold : Gold)));

    /// <summary>An egg shape with a toothed slit down each side.</summary>
    public static Mesh Cowry()
    {
        Mesh mesh = Primitives.Sphere(segments: 48, rings: 40);
        // The colours are worked out from these unstretched positions, so the slit follows the
        // sphere's coordinates and not the egg's.
        Vector3[] round = mesh.Vertices.ToArray();
        // The width shrinks as y grows: the factor is 0.975 at y = -0.5 but 0.625 at y = 0.5.
        mesh.Vertices = [.. round.Select(point => point * new Vector3(0.8f - 0.35f * point.Y, 1.2f, 0.55f))];
        mesh.Colors = [.. round.Select(point => Color.Lerp(Lilac, Pearl, Scalar.SmoothEdge(0, SlitAt(point.Y), MathF.Abs(point.X))))];
        return mesh;

        // Half the slit's width, which swings between 0.03 and 0.15 to form the teeth.
        static float SlitAt(float y) => 0.09f + 0.06f * MathF.Sin(y * 50);
    }

    private static Vector3 StarCorner(int corner) => Polar(corner / (float)StarCorners, corner % 2 == 0 ? 0.68f : 0.33f, 0);

    /// <summary>
    /// Starts at the top and goes anticlockwise: a quarter turn gives (-radius, 0, z).
    /// </summary>
    private static Vector3 Polar(float turns, float radius, float z) =>
        new(-MathF.Sin(turns * MathF.Tau) * radius, MathF.Cos(turns * MathF.Tau) * radius, z);

    /// <summary>
    /// Each band joins a ring of the profile to the one before it, so bands start at 1. The first
    /// ring has depth 0, where the front and back halves meet.
    /// </summary>
    private static IEnumerable<Facet> CoinSector(int side) => Enumerable.Range(1, CoinProfile.Length - 1).SelectMany(band =>
    {
        Vector3 At(int ring, int step) => Polar((side + step) / (float)CoinSides, CoinProfile[ring].Radius, CoinProfile[ring].Depth);
        var first = new Facet(At(band, 0), At(band - 1, 0), At(band - 1, 1), CoinProfile[band].Color);
        // The other half of the quad, which shares the diagonal from A to the first facet's C.
        return new[] { first, first with { B = first.C, C = At(band, 1) } };
    });

    private static IEnumerable<Facet> EmblemFacets()
    {
        // The lower half runs back from tail to mouth. Skipping one point keeps the tail from
        // appearing twice, and the repeated mouth closes the outline: 13 points, 12 facets.
        Vector2[] outline = [.. Emblem, .. Emblem.Reverse().Skip(1).Select(point => point with { Y = -point.Y })];
        var peak = new Vector3(-0.12f, 0, 2.5f * CoinFace);
        return outline.Zip(
            outline.Skip(1), (from, to) => new Facet(peak, new Vector3(from, CoinFace), new Vector3(to, CoinFace), PaleGold));
    }

    /// <summary>Flat facets that face +z, and their mirror images.</summary>
    private static Mesh TwoSided(IEnumerable<Facet> front)
    {
        var mirror = new Vector3(1, 1, -1);
        // Mirroring reverses the winding, so B and C change places to make the back's normals
        // point to -z.
        Facet[] facets =
            [.. front.SelectMany(facet => new[] { facet, new(facet.A * mirror, facet.C * mirror, facet.B * mirror, facet.Color) })];
        // Facets share no vertices, so each keeps its own normal and colour, and the indices
        // simply count up.
        return new Mesh("Loot")
        {
            Vertices = [.. facets.SelectMany(facet => new[] { facet.A, facet.B, facet.C })],
            Normals = [.. facets.SelectMany(facet => Enumerable.Repeat(Vector3.Cross(facet.B - facet.A, facet.C - facet.A).Normalized, 3))],
            Colors = [.. facets.SelectMany(facet => Enumerable.Repeat(facet.Color, 3))],
            Triangles = [.. Enumerable.Range(0, 3 * facets.Length)],
        };
    }

    private readonly record struct Facet(Vector3 A, Vector3 B, Vector3 C, Color Color);
}

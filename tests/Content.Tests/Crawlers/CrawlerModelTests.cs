/*
 * Checks the generated models of starfish and snails, and the curves, by counts, weights and edges
 * worked out beforehand. OpenEdges is the measure for closed surfaces: it matches edges by vertex
 * index, so vertices doubled at a seam count as open even where they lie at the same place. Shell
 * fetches a look from the catalogue, which is cloned before it is altered, and Line makes straight
 * curves whose points are easy to predict.
 */
using Marindel.Tests.Content.Swimmers;
using Marindel3.Gfx;
using Tessmar.Bezier;
using Tessmar.Host.Rendering;

namespace Marindel.Tests.Content.Crawlers;

public sealed class CrawlerModelTests : ShownTankTest
{
    [Fact]
    public void A_starfish_is_closed_faces_outwards_and_shares_its_tip_between_two_bones()
    {
        Mesh mesh = StarfishGfxGenerator.CreateAll(new SceneObject("Starfish"), new StarfishGfxData(), new Material("Starfish")).Skin.Mesh!;

        // 1580 triangles have 2370 edges if each is shared by two, and 792 - 2370 + 1580 = 2, as
        // for a closed surface without handles or doubled vertices.
        Assert.Equal((792, 1580 * 3), (mesh.VertexCount, mesh.Triangles.Length));
        Assert.Empty(OpenEdges(mesh));
        Assert.True(mesh.Normals[StarfishTopology.TopCenter].Y > 0.99f && mesh.Normals[StarfishTopology.SoleCenter].Y < -0.99f);
        BoneWeight tip = mesh.BoneWeights[StarfishTopology.Top(1, 0, 0)];
        Assert.Equal((7, 6, 8f / 13), (tip.BoneIndex0, tip.BoneIndex1, tip.Weight0));
        Assert.Equal(100f / 201, mesh.BoneWeights[StarfishTopology.Disc(2, 12)].Weight1);
    }

    // The workers that prepare a tank make a look's shell once, and each snail carries a copy that it may destroy.
    [Fact]
    public void The_snails_of_a_look_carry_copies_of_one_shell_and_an_altered_copy_of_the_look_has_a_shell_of_its_own()
    {
        SeashellGfxData look = Shell("snailApple");
        Mesh[] shells = new Mesh[4];
        // Several threads ask at once, so this also tries the first creation of the shared shell
        // under competition.
        Parallel.For(0, shells.Length, snail => shells[snail] = look.CopyOfShellMesh());
        Assert.Equal(shells.Length, shells.Distinct().Count());
        Assert.All(shells, shell => Assert.Equal(shells[0].Vertices.ToArray(), shell.Vertices.ToArray()));

        // The look has made its shell by now, so a clone that kept it would not show the doubled
        // scale.
        SeashellGfxData larger = look.Clone<SeashellGfxData>();
        larger.ShellScale *= 2;
        Assert.Equal(2, larger.CopyOfShellMesh().Bounds.Size.Y / shells[0].Bounds.Size.Y, 0.001f);
    }

    [Theory]
    [InlineData(5, 12, new[] { 1, 10, 11, 11, 12, 12 }, new int[0])]
    [InlineData(12, 6, new[] { 1, 5, 5, 5, 6, 6, 6, 6, 6, 6, 6, 6, 6 }, new[] { 2, 5, 6, 7, 8, 9, 10 })]
    public void A_ring_is_only_thinned_between_two_of_its_own_size(int qualitySpiral, int qualityShape, int[] slots, int[] thinned)
    {
        SeashellGfxData look = Shell("snailApple").Clone<SeashellGfxData>();
        (look.QualitySpiral, look.QualityShape) = (qualitySpiral, qualityShape);

        ShellRing[] rings = ShellRing.Plan(look);

        Assert.Equal(slots, rings.Select(ring => ring.Slots));
        Assert.Equal(thinned, rings.Index().Where(ring => !ring.Item.IsFull).Select(ring => ring.Index));
    }

    [Theory]
    [InlineData("snailRamshorn")]
    [InlineData("mix_crea.snailBabylon_crea.snailGoldenCone_50_2")]
    public void A_shell_is_open_only_along_its_hidden_side_and_its_last_vertex_is_painted_like_its_tip(string species)
    {
        Mesh mesh = SeashellGfxGenerator.ComputeShellMeshForThumbnail(Shell(species));
        float bandStart = SeashellTexture.GetTexCoordVStart(Shell(species).Texture);

        Assert.Equal((mesh.Uv[0], mesh.Colors[0]), (mesh.Uv[^1], mesh.Colors[^1]));
        // Edges from vertex 0, the tip, are left out. The others may be open only in the outer
        // tenths of the texture band or beyond it, never in its middle.
        Assert.All(OpenEdges(mesh).Where(edge => edge.From > 0), edge =>
            Assert.NotInRange((mesh.Uv[edge.From].Y - bandStart) / SeashellTexture.BandHeight, 0.1f, 0.9f));
    }

    [Theory]
    [InlineData(3, 20, 18)]
    [InlineData(3, 5, 12)]
    public void A_curve_is_sampled_evenly_and_walked_by_length(int segments, int wanted, int taken)
    {
        Bezier line = Line(segments, wanted);

        Assert.Equal(taken, line.ApproximationPointCount);
        Assert.Equal((Vector2.Zero, 1f), (line.GetPointAtPosition(0, out float inner), inner));
        Assert.Equal((Vector2.UnitX * segments, 0f), (line.GetPointAtPosition(1, out inner), inner));
        // The walk may be off by the length of one sample, for example 3 / 18 = 0.17 around the
        // expected 1.2.
        Assert.Equal(0.4f * segments, line.GetPointAtPosition(0.4f, out _).X, tolerance: (float)segments / taken);
    }

    [Fact]
    public void Curves_are_only_mixed_when_their_points_match()
    {
        Bezier first = Line(1, 20);
        // The sample count is mixed as well: halfway between 20 and 25 is 22.5, cut to 22.
        Assert.Equal(22, Bezier.GetMixedBezier(first, Line(1, 25), 0.5f).ApproximationPointCount);

        // With unequal point counts the first curve itself comes back and an error is logged,
        // which the next line expects.
        Assert.Same(first, Bezier.GetMixedBezier(first, Line(2, 20), 0.5f));
        ExpectError("Point count not the same");
    }

    private static SeashellGfxData Shell(string species) => (SeashellGfxData)Species(species).GfxData!;

    /// <summary>
    /// Control points sit at thirds of each segment, so x grows evenly with the curve parameter.
    /// Each segment brings its own pair of points, so an inner joint appears twice.
    /// </summary>
    private static Bezier Line(int segments, int samples) => new(
        Enumerable.Range(0, segments).SelectMany(start => new BezierPoint[]
        {
            new(new Vector2(start, 0), new Vector2(start + 1 / 3f, 0)),
            new(new Vector2(start + 1, 0), new Vector2(start + 2 / 3f, 0)),
        }),
        samples);

    /// <summary>The edges that no neighbouring face runs the other way: holes, and faces that are inside out.</summary>
    private static (int From, int To)[] OpenEdges(Mesh mesh)
    {
        HashSet<(int From, int To)> edges =
            [.. mesh.Triangles.ToArray().Chunk(3).SelectMany(face => new[] { (face[0], face[1]), (face[1], face[2]), (face[2], face[0]) })];
        // Two faces that run an edge the same way fall together in the set, and the missing
        // reverse then reports them.
        return [.. edges.Where(edge => !edges.Contains((edge.To, edge.From)))];
    }
}

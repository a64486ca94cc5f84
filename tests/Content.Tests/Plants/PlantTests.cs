/*
 * Grows plants from a name and a seed and checks their shape, materials, sway, growth and footing.
 * Grow builds a plant through StemGenerator, and the tests then advance the world with Frames or
 * Seconds and read the bones of its renderer. Digest boils a plant down to a short hash, so that
 * any change in what a seed yields shows up against the pinned values. Step samples the bones at
 * even intervals, from which the sway test works out swing and jolt. One test skips the plant and
 * calls LeafGenerator directly, where exact areas can be worked out by hand.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Marindel3.Content.Plants;
using Marindel3.Gfx;
using Marindel3.Gfx.Plant;
using Marindel3.Logic;
using Tessmar.Host.Physics;
using Tessmar.Host.Rendering;

namespace Marindel.Tests.Content.Plants;

public sealed class PlantTests : WorldTest
{
    /// <summary>
    /// The step is static state, so it is set before every test; xUnit makes a new instance for
    /// each.
    /// </summary>
    public PlantTests() => Time.FixedDeltaTime = ConstantsGfx.DefaultFixedDeltaTime;

    [Fact]
    public void ASeedGivesTheSamePlantEveryTimeAndAnotherSeedAnother()
    {
        Assert.All(PlantLibrary.Shapes.Keys, name =>
        {
            // Every call grows a new plant, so comparing Shape(7) with itself compares two
            // separate growths and would catch random numbers that do not come from the seed.
            Vector3[] Shape(int seed) => Grow(name, seed).MySkRenderer.Mesh!.Vertices.ToArray();

            Assert.Equal(Shape(7), Shape(7));
            Assert.NotEqual(Shape(7), Shape(8));
            // The squared length is finite only if all three coordinates are, so this one check
            // covers NaN and infinity in any of them.
            Assert.All(Shape(7), vertex => Assert.True(float.IsFinite(vertex.LengthSquared())));
            Assert.NotEmpty(PlantLibrary.Shapes[name].GetPlacementSpheres(7));
        });
    }

    // Saves hold only seeds, so a plant that comes out otherwise after a change to the code is another plant in the player's tank.
    [Fact]
    public void ASeedKeepsGivingThePlantThatItGaveBefore()
    {
        // Digests for seed 7 at full growth. The dictionaries are compared whole, so a shape that
        // is added to the library without a pin, or taken out of it, fails as well.
        Dictionary<string, string> pinned = new()
        {
            ["vallisneria"] = "a18ade0ec0d6",
            ["echinodorus"] = "68134b08c925",
            ["javaFern"] = "50438e80b25a",
            ["anubias"] = "4a303136f2b4",
            ["cryptocoryne"] = "b33825523c9b",
            ["tigerLotus"] = "aad28fbf1b77",
            ["hairgrass"] = "8020430c6317",
            ["seagrass"] = "e3d366c8d289",
            ["ludwigia"] = "af35d8ed9bc5",
            ["hygrophila"] = "0d51006d3981",
            ["cabomba"] = "5d4e53c00309",
            ["rotala"] = "b8f143469f2a",
            ["halimeda"] = "0e16eac5e5ce",
            ["gracilaria"] = "536ac0b79c7a",
        };

        Assert.Equal(pinned, PlantLibrary.Shapes.Keys.ToDictionary(name => name, name => Digest(Grow(name, seed: 7))));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFlatLeafIsOneSheetFacingUpWithItsUndersideLookOnEveryVertexWhicheverWayItsOutlineRuns(bool baseFirst)
    {
        // Half a leaf: a trapezoid with parallel sides of 1 and 0.4 and a height of 0.5, so its
        // area is 0.35. Mirrored that is 0.7, and the length of 4 makes it the 2.8 expected below.
        Vector2[] outline = [new(0, 0), new(0.3f, 0.5f), new(0.7f, 0.5f), new(1, 0)];
        // Reversing the points turns the winding round, and the triangles must face up all the
        // same.
        outline = baseFirst ? [.. outline.Reverse()] : outline;
        var shape = new LeafMeshProperties { NormLeafVertices = outline, Length = new(4, 4), Width = new(1, 1) };
        // Shifted by one in both directions, so that the texture coordinates of the underside can
        // be told from those of the top and must differ from them by exactly that.
        Vector2[] undersideOutline = [.. outline.Select(point => point + Vector2.One)];
        var underside = new LeafTextureProperties(undersideOutline, undersideOutline, Color.Red, Color.Red, default);

        var leaf = LeafGenerator.GetLeafData(
            shape, new(outline, outline, Color.White, Color.White, default), underside, 3, new RandomGenerator(1));

        // Half the Y of the cross product is the signed area of a triangle seen from above,
        // positive when it faces up. All being positive rules out folds and a second sheet facing
        // down, and the sum rules out gaps and overlaps.
        var areas = leaf.Triangles.Select(index => leaf.Vertices[index]).Chunk(3)
            .Select(t => Vector3.Cross(t[1] - t[0], t[2] - t[0]).Y / 2).ToArray();
        Assert.All(areas, area => Assert.True(area > 0));
        Assert.Equal(2.8f, areas.Sum(), 0.001f);
        Assert.All(leaf.Colors, color => Assert.Equal(Color.White, color));
        Assert.All(leaf.UndersideColors, color => Assert.Equal(Color.Red, color));
        Assert.Equal(leaf.Uvs.Select(uv => uv + Vector2.One), leaf.UndersideUvs);
        Assert.Empty(leaf.StalkTriangles);
        // Three bones over a length of 4 stand 2 apart, with the first at the base and the last at
        // the tip.
        Assert.Equal([Vector3.Zero, new(2, 0, 0), new(4, 0, 0)], leaf.BonePositions);
    }

    [Fact]
    public void APlantDrawsItsBladesFromBothSidesAndItsStemsFromOutsideOnly()
    {
        var renderer = Grow("ludwigia", seed: 2).MySkRenderer;
        // The order of the materials is that of the submeshes: blades first, stems second.
        var (blades, stems) = (renderer.Materials[0]!, renderer.Materials[1]!);
        var mesh = renderer.Mesh!;

        Assert.Equal(2, mesh.SubMeshCount);
        Assert.Equal((float)CullMode.Off, blades.GetFloat("_Cull"));
        Assert.Equal((float)CullMode.Back, stems.GetFloat("_Cull"));
        Assert.True(blades.IsKeywordEnabled("M_TWO_SIDED"));
        Assert.False(stems.IsKeywordEnabled("M_TWO_SIDED"));
        // The second texture channel needs an entry for every vertex of the mesh, those of the
        // stems included.
        Assert.Equal(mesh.VertexCount, mesh.GetUvs(1).Length);
    }

    [Theory]
    [InlineData("vallisneria", false)]
    [InlineData("vallisneria", true)]
    [InlineData("echinodorus", true)]
    [InlineData("cabomba", false)]
    [InlineData("cabomba", true)]
    public void APlantSwaysWithoutJitterEvenWhenItLeansOnTheGlass(string name, bool atGlass)
    {
        var plant = Grow(name, seed: 3);
        if (atGlass)
        {
            // The box runs from x = -47.5 + 50 = 2.5 to 102.5, so its near face is a wall 2.5 from
            // the origin, in the way of leaves that reach further.
            new SceneObject("Glass") { Layer = ResourcesGfx.LayerBorderPhys }.Add(
                new BoxCollider { Center = new(52.5f, 0, 0), Size = new(100) });
        }

        // The plant gets time to settle first, or its first fall into place would count as swing
        // and jolt.
        Seconds(12);
        var bones = plant.MySkRenderer.Bones;
        var track = Enumerable.Range(0, 400).Select(_ => Step(bones)).ToArray();

        // The furthest that any bone gets from where it stood in the first sample.
        var swing = Enumerable.Range(0, bones.Length).Max(bone => track.Max(step => Vector3.Distance(step[bone], track[0][bone])));
        // The second difference of three samples in a row is zero at a steady speed: 0, 1, 2 gives
        // 0, while a twitch of 0, 1, 0 gives 2. A smooth sway therefore stays small here however
        // far it swings.
        var jolt = Enumerable.Range(1, track.Length - 2)
            .Max(step => Enumerable.Range(0, bones.Length)
                .Max(bone => (track[step - 1][bone] - 2 * track[step][bone] + track[step + 1][bone]).Length()));
        // The lower limit matters too, since a plant that stood still would pass the jolt check.
        // Contact with the glass is allowed ten times the jolt.
        Assert.InRange(swing, 0.05f, 4f);
        Assert.InRange(jolt, 0f, atGlass ? 0.03f : 0.003f);
    }

    [Theory]
    [InlineData("echinodorus")]
    [InlineData("ludwigia")]
    public void GrowthShowsAPercentPerStepAndWaitsWhilePaused(string name)
    {
        var plant = Grow(name, seed: 1, growth: 0);
        float Height() => plant.MySkRenderer.Bones.Max(bone => bone.Position.Y);
        var (sapling, saplingHeight) = (PlantLibrary.Shapes[name].SaplingSize, Height());

        plant.Growth = 1;
        // Paused before any frame has run, so that the new growth of 1 cannot show yet.
        Manager.RendererPaused = true;
        Frames(20);
        Assert.Equal(sapling, plant.ShownSize);

        Manager.RendererPaused = false;
        Frames(20);
        // A rise of 0.1 in 20 frames is ten steps of 0.01, one every second frame.
        Assert.Equal(sapling + 0.1f, plant.ShownSize, 0.001f);

        // At that rate five seconds, or 300 frames, are enough for 1.5, so the plant is at its
        // full size by now.
        Seconds(5);
        Assert.InRange(Height() / saplingHeight, 1.6f, 3f);
        // A plant that grew up step by step must end about as tall as one made fully grown from
        // the same seed. The tolerance leaves room for the sway.
        Assert.Equal(Grow(name, seed: 1).MySkRenderer.Bones.Max(bone => bone.Position.Y), Height(), 0.5f);
    }

    [Fact]
    public void TheFeetOfARosetteStandOnTheGravelOrOnTheStoneBelowIt()
    {
        var plant = Grow("hairgrass", seed: 1);
        // The stone spans x from 0 to 10 and its top is at y = 5, so it lies under only the feet
        // with a positive x.
        new SceneObject("Stone") { Layer = ResourcesGfx.LayerDecoPhys }.Add(new BoxCollider { Center = new(5, 0, 0), Size = new(10) });
        // Bone0 is the lowest bone of a blade, and a plant with many blades has many of that name.
        var feet = plant.MySkRenderer.Bones.Where(bone => bone.Name == "Bone0").ToArray();

        // The ground slopes along z, so a plant set down as one rigid piece would fail: each foot
        // has to find its own height.
        plant.SetYPosition(position => 1 + position.Z / 2, putOnTopOfDeco: true);
        Frames(4);

        // Feet within 0.01 of x = 0 are left out, because they stand on the edge of the stone and
        // could rightly land on either level.
        Assert.All(feet.Where(foot => MathF.Abs(foot.Position.X) > 0.01f),
            foot => Assert.Equal(foot.Position.X > 0 ? 5 : 1 + foot.Position.Z / 2, foot.Position.Y, 0.01f));
    }

    /// <summary>Of the mesh, the bones as they stand, and the bounds, to a ten-thousandth so that another maths library agrees.</summary>
    private static string Digest(GrowthCalculator plant)
    {
        var renderer = plant.MySkRenderer;
        var mesh = renderer.Mesh!;
        var (bounds, poses) = (renderer.LocalBounds, mesh.BindPoses.ToArray());
        // The order counts, as the numbers are hashed as one text. Adding, dropping or moving a
        // term changes every pinned digest.
        IEnumerable<float> numbers =
        [
            .. mesh.Vertices.ToArray().SelectMany(Coordinates),
            .. mesh.Normals.ToArray().SelectMany(Coordinates),
            .. mesh.Uv.ToArray().SelectMany(uv => new[] { uv.X, uv.Y }),
            .. mesh.Triangles.ToArray().Select(index => (float)index),
            .. poses.SelectMany(pose => new[] { pose.M11, pose.M12, pose.M13, pose.M21, pose.M22, pose.M23, pose.M41, pose.M42, pose.M43 }),
            .. renderer.Bones.SelectMany(bone => Coordinates(bone.LocalPosition).Concat(Components(bone.LocalRotation))),
            bounds.Center.X, bounds.Center.Y, bounds.Size.X, bounds.Size.Y,
        ];
        // The invariant culture keeps the decimal point the same on every machine; a comma would
        // change the hash.
        var text = string.Join(' ', numbers.Select(number => MathF.Round(number, 4).ToString("0.0000", CultureInfo.InvariantCulture)));
        // Twelve hex digits are the first 48 bits of the hash, short enough to read in the table
        // above.
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..12];

        static float[] Coordinates(Vector3 vector) => [vector.X, vector.Y, vector.Z];

        static float[] Components(Quaternion rotation) => [rotation.X, rotation.Y, rotation.Z, rotation.W];
    }

    /// <summary>
    /// The body is kinematic, so forces do not carry the plant away while its bones move. Growth
    /// runs up to 1, which is full size and the default.
    /// </summary>
    private static GrowthCalculator Grow(string name, int seed, float growth = 1)
    {
        var wrapper = new SceneObject(name);
        return StemGenerator.Create(
            PlantLibrary.Shapes[name], wrapper, wrapper.Add(new Rigidbody { IsKinematic = true }), seed, out _, growth)!;
    }

    /// <summary>
    /// Copies the positions after two more frames. The bones themselves go on moving, so keeping
    /// the transforms would make all samples alike.
    /// </summary>
    private Vector3[] Step(Transform[] bones)
    {
        Frames(2);
        return [.. bones.Select(bone => bone.Position)];
    }
}

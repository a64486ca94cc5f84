using Marindel3.Content.Plants;
using Marindel3.Gfx;
using Marindel3.Gfx.Plant;
using Marindel3.Logic;
using Tessmar.Host.Physics;

namespace Marindel.Tests.Content.Plants;

public sealed class PlantTests : WorldTest
{
    public PlantTests() => Time.FixedDeltaTime = ConstantsGfx.DefaultFixedDeltaTime;

    [Fact]
    public void ASeedGivesTheSamePlantEveryTimeAndAnotherSeedAnother()
    {
        Assert.All(PlantLibrary.Shapes.Keys, name =>
        {
            Vector3[] Shape(int seed) => Grow(name, seed).MySkRenderer.Mesh!.Vertices.ToArray();

            Assert.Equal(Shape(7), Shape(7));
            Assert.NotEqual(Shape(7), Shape(8));
            Assert.All(Shape(7), vertex => Assert.True(float.IsFinite(vertex.LengthSquared())));
            Assert.NotEmpty(PlantLibrary.Shapes[name].GetPlacementSpheres(7));
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFlatLeafHasOneFaceUpAndOneDownWhicheverWayItsOutlineRuns(bool baseFirst)
    {
        Vector2[] outline = [new(0, 0), new(0.3f, 0.5f), new(0.7f, 0.5f), new(1, 0)];
        outline = baseFirst ? [.. outline.Reverse()] : outline;
        var shape = new LeafMeshProperties { NormLeafVertices = outline, Length = new(4, 4), Width = new(1, 1) };

        var leaf =
            LeafGenerator.GetLeafData(shape, new(outline, outline, Color.White, Color.White, default), null, 3, new RandomGenerator(1));

        var areas = leaf.Triangles.Select(index => leaf.Vertices[index]).Chunk(3)
            .Select(t => Vector3.Cross(t[1] - t[0], t[2] - t[0]).Y / 2).ToArray();
        Assert.Equal(2.8f, areas[..(areas.Length / 2)].Sum(), 0.001f);
        Assert.Equal(-2.8f, areas[(areas.Length / 2)..].Sum(), 0.001f);
        Assert.Equal([Vector3.Zero, new(2, 0, 0), new(4, 0, 0)], leaf.BonePositions);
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
            new SceneObject("Glass") { Layer = ResourcesGfx.LayerBorderPhys }.Add(
                new BoxCollider { Center = new(52.5f, 0, 0), Size = new(100) });
        }

        Seconds(12);
        var bones = plant.MySkRenderer.Bones;
        var track = Enumerable.Range(0, 400).Select(_ => Step(bones)).ToArray();

        var swing = Enumerable.Range(0, bones.Length).Max(bone => track.Max(step => Vector3.Distance(step[bone], track[0][bone])));
        var jolt = Enumerable.Range(1, track.Length - 2)
            .Max(step => Enumerable.Range(0, bones.Length)
                .Max(bone => (track[step - 1][bone] - 2 * track[step][bone] + track[step + 1][bone]).Length()));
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
        Manager.RendererPaused = true;
        Frames(20);
        Assert.Equal(sapling, plant.ShownSize);

        Manager.RendererPaused = false;
        Frames(20);
        Assert.Equal(sapling + 0.1f, plant.ShownSize, 0.001f);

        Seconds(5);
        Assert.InRange(Height() / saplingHeight, 1.6f, 3f);
        Assert.Equal(Grow(name, seed: 1).MySkRenderer.Bones.Max(bone => bone.Position.Y), Height(), 0.5f);
    }

    [Fact]
    public void TheFeetOfARosetteStandOnTheGravelOrOnTheStoneBelowIt()
    {
        var plant = Grow("hairgrass", seed: 1);
        new SceneObject("Stone") { Layer = ResourcesGfx.LayerDecoPhys }.Add(new BoxCollider { Center = new(5, 0, 0), Size = new(10) });
        var feet = plant.MySkRenderer.Bones.Where(bone => bone.Name == "Bone0").ToArray();

        plant.SetYPosition(position => 1 + position.Z / 2, putOnTopOfDeco: true);
        Frames(4);

        Assert.All(feet.Where(foot => MathF.Abs(foot.Position.X) > 0.01f),
            foot => Assert.Equal(foot.Position.X > 0 ? 5 : 1 + foot.Position.Z / 2, foot.Position.Y, 0.01f));
    }

    private static GrowthCalculator Grow(string name, int seed, float growth = 1)
    {
        var wrapper = new SceneObject(name);
        return StemGenerator.Create(
            PlantLibrary.Shapes[name], wrapper, wrapper.Add(new Rigidbody { IsKinematic = true }), seed, out _, growth)!;
    }

    private Vector3[] Step(Transform[] bones)
    {
        Frames(2);
        return [.. bones.Select(bone => bone.Position)];
    }
}

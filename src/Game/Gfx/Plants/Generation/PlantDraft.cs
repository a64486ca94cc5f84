using Tessmar.Host.Physics;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx.Plant;

/// <summary>A plant drawn from its shape and seed, made of data only, until <see cref="Build"/> puts it in the scene.</summary>
internal sealed class PlantDraft
{
    private readonly StemProperties shape;
    private readonly int seed;
    private readonly PlantBlueprint body;
    private readonly StemLayout? stem;
    private readonly RosetteLayout[] rosette = [];

    private PlantDraft(StemProperties shape, int seed, PlantBlueprint body, StemLayout? stem, RosetteLayout[]? rosette) =>
        (this.shape, this.seed, this.body, this.stem, this.rosette) = (shape, seed, body, stem, rosette ?? []);

    /// <summary>Draws on any thread. None when the shape cannot be built.</summary>
    public static PlantDraft? Draw(StemProperties shape, int seed)
    {
        var random = new RandomGenerator(seed);
        var mesh = new PlantMeshBuilder(shape, random);
        if (shape is StemPropertiesStem stemShape)
        {
            var layout = new StemBuilder(stemShape, mesh, random).Build();
            return new PlantDraft(shape, seed, mesh.Finish(), layout, null);
        }

        if (shape is StemPropertiesRoot { BonesPerLeaf: >= 2 } rootShape)
        {
            var leaves = new RosetteBuilder(rootShape, mesh, random).Build();
            return new PlantDraft(shape, seed, mesh.Finish(), null, leaves);
        }

        return null;
    }

    public bool IsOf(StemProperties otherShape, int otherSeed) => (shape, seed) == (otherShape, otherSeed);

    /// <summary>Builds the plant under its wrapper, with its physics. A draft is built once: the plant takes its mesh.</summary>
    public GrowthCalculator Build(SceneObject wrapper, Rigidbody wrapperBody, out Material material, float initialSize)
    {
        var bones = body.Build(wrapper.Transform, out material);
        GrowthCalculator calculator = stem is not null
            ? wrapper.Add(new StemGrowthCalculator((StemPropertiesStem)shape, stem.On(bones)))
            : wrapper.Add(new RootGrowthCalculator((StemPropertiesRoot)shape, [.. rosette.Select(leaf => leaf.On(bones))]));
        calculator.CreatePhysics(wrapperBody, initialSize);
        return calculator;
    }
}

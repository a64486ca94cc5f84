using Tessmar.Host.Physics;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx.Plant;

/// <summary>Makes plants. The same shape and seed always give the same plant.</summary>
public static class StemGenerator
{
    /// <summary>Builds a plant of either kind under a wrapper; none when its shape cannot be built.</summary>
    public static GrowthCalculator? Create(
        StemProperties shape, SceneObject wrapper, Rigidbody wrapperBody, int seed, out Material? material, float initialSize) =>
        Build(PlantDraft.Draw(shape, seed), wrapper, wrapperBody, out material, initialSize);

    /// <summary>Builds a plant that has been drawn already, or logs why its shape could not be.</summary>
    internal static GrowthCalculator? Build(
        PlantDraft? draft, SceneObject wrapper, Rigidbody wrapperBody, out Material? material, float initialSize)
    {
        if (draft is null)
        {
            Log.Error("At least 2 bones per leaf needed");
            material = null;
            return null;
        }

        var calculator = draft.Build(wrapper, wrapperBody, out var made, initialSize);
        material = made;
        return calculator;
    }

    /// <summary>The column of spheres that stands for the plant among other decorations, in the plant's own space.</summary>
    public static HelperGfx.Sphere[] GetPlacementSpheres(StemProperties? shape, int seed) => shape switch
    {
        StemPropertiesStem stem => SpheresOf(stem, new RandomGenerator(seed)),
        StemPropertiesRoot root => SpheresOf(root, new RandomGenerator(seed)),
        _ => [],
    };

    private static HelperGfx.Sphere[] SpheresOf(StemPropertiesStem shape, RandomGenerator random)
    {
        var height = shape.GeneralSize.Draw(random) * shape.Length.Draw(random);
        var radius = 2f * shape.LeafMeshProperties.Length.Max;
        return Column(height, radius, rise: height - 2f * radius);
    }

    private static HelperGfx.Sphere[] SpheresOf(StemPropertiesRoot shape, RandomGenerator random)
    {
        var size = shape.GeneralSize.Draw(random);
        var leafLength = shape.LeafMeshProperties.Length.Max;
        var (uprightness, spread) = shape.LeafType == RootStemLeafType.Grass ? (0.9f, 0.15f) : (0.5f, 0.5f);
        var height = size * leafLength * MathF.Max(uprightness, 1f - shape.LeafRotationStrength);
        var radius = size * MathF.Max(shape.OriginRadius.Max, leafLength * shape.LeafRotationStrength * spread);
        return Column(height, radius, rise: height - 3f * radius);
    }

    private static HelperGfx.Sphere[] Column(float height, float radius, float rise)
    {
        var count = Math.Max(Scalar.CeilToInt(height / (2f * radius)), 1);
        var spacing = count > 1 ? rise / (count - 1) : 0f;
        return [.. Enumerable.Range(0, count).Select(i => new HelperGfx.Sphere(Vector3.UnitY * (radius + i * spacing), radius))];
    }
}

using Marindel3.Gfx;

namespace Marindel3.Logic;

/// <summary>What the rules need to know of the shape that a plant grows into.</summary>
public interface IPlantShape
{
    /// <summary>The spheres, in the plant's own space, that the full-grown plant of this seed fills.</summary>
    HelperGfx.Sphere[] GetPlacementSpheres(int seed);
}

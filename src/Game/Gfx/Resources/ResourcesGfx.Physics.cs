using Tessmar.Host.Physics;

namespace Marindel3.Gfx;

public sealed partial class ResourcesGfx
{
    /// <summary>
    /// Who bumps into whom; each pair is listed once. Fish and starfish keep above the gravel by their own rules. Food meets neither
    /// creatures nor plants, since any touch spoils it. The foot of a plant stands in the ground, so it meets only creatures.
    /// </summary>
    private static readonly (int Layer, int[] Meets)[] CollidingLayers =
    [
        (LayerFishPhys, [LayerFishPhys, LayerDecoPhys, LayerPlantPhys, LayerPlantRootPhys, LayerBorderPhys, LayerStarfishPhys]),
        (LayerStarfishPhys, [LayerStarfishPhys, LayerDecoPhys, LayerPlantPhys, LayerPlantRootPhys, LayerBorderPhys]),
        (LayerSnailPhysNoSelfColl,
            [LayerStarfishPhys, LayerDecoPhys, LayerPlantPhys, LayerPlantRootPhys, LayerBorderPhys, LayerGravelPhys]),
        (LayerFoodPhys, [LayerDecoPhys, LayerBorderPhys, LayerGravelPhys]),
        (LayerPlantPhys, [LayerDecoPhys, LayerBorderPhys]),
    ];

    public PhysicsMaterial PhysMatFish => PhysicsMaterial.Slippery;

    public PhysicsMaterial PhysMatPlant => PhysicsMaterial.Slippery;

    public PhysicsMaterial PhysMatAquaBorder { get; } = new(0.2f);

    public PhysicsMaterial PhysMatStarfish { get; } = new(0.1f, 0f, MaterialCombine.Minimum);

    public PhysicsMaterial PhysMatSeashell { get; } = new(0.7f, 0f, MaterialCombine.Maximum);

    private static void SetUpCollisions()
    {
        var matrix = PhysicsWorld.Current.Layers;
        matrix.IgnoreAll();
        foreach (var (layer, meets) in CollidingLayers)
        {
            foreach (var other in meets)
            {
                matrix.Set(layer, other, collide: true);
            }
        }
    }
}

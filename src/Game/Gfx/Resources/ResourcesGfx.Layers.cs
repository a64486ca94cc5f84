/*
 * Numbers the layers of the game scene and combines them into bit masks. A layer constant is a
 * position from 0 to 31, while a mask has the bit at that position set for each layer it takes in,
 * so the two cannot stand in for each other. SetUpCollisions pairs the physics layers by number.
 */
namespace Marindel3.Gfx;

public sealed partial class ResourcesGfx
{
    public const int LayerFishPhys = 8;
    public const int LayerDecoPhys = 9;
    public const int LayerPlantPhys = 10;
    public const int LayerGfxDeco = 11;
    public const int LayerSelectDeco = 12;

    /// <summary>Every creature but the big fish in a rectangular tank, and the plants.</summary>
    public const int LayerGfxFish = 13;

    public const int LayerSelectFish = 14;
    public const int LayerFoodPhys = 15;
    public const int LayerGfxSand = 16;
    public const int LayerGfxBackground = 17;
    public const int LayerStarfishPhys = 18;
    public const int LayerBorderPhys = 19;
    public const int LayerJellyTentacle = 20;
    public const int LayerThumbnail = 21;
    public const int LayerTexRender = 22;
    public const int LayerGameContent = 23;
    public const int LayerGameWaterSurface = 24;
    /// <summary>
    /// CollidingLayers holds no pair of this layer with itself, so snails pass through each other.
    /// </summary>
    public const int LayerSnailPhysNoSelfColl = 25;
    public const int LayerGravelPhys = 26;
    public const int LayerPlantRootPhys = 27;
    public const int LayerGfxFW3inRectAqua = 28;

    /// <summary>
    /// Bits 13 and 17, since the shift binds tighter than the or. LayerThumbnail is in none of
    /// these masks, which keeps thumbnail objects out of both tank views.
    /// </summary>
    public const int MaskRoundAquaCam = 1 << LayerGfxFish | 1 << LayerGfxBackground;
    public const int MaskRectAquaCam = MaskRoundAquaCam | MaskDecoGfx | 1 << LayerGfxSand | MaskGfxFW3inRectAqua;
    public const int MaskDynamicLight = MaskDecoGfx | 1 << LayerGfxFish;
    public const int MaskGfxFW3inRectAqua = 1 << LayerGfxFW3inRectAqua;
    public const int MaskDecoPhysics = 1 << LayerDecoPhys;
    public const int MaskDecoAndPlantPhysics = MaskDecoPhysics | 1 << LayerPlantPhys | 1 << LayerPlantRootPhys;
    public const int MaskDecoAndPlantPhysicsPlusFish = MaskDecoAndPlantPhysics | 1 << LayerFishPhys;
    public const int MaskStarfishGroundHit = MaskDecoAndPlantPhysics | 1 << LayerStarfishPhys | 1 << LayerBorderPhys | 1 << LayerGravelPhys;
    public const int MaskDecoSelect = 1 << LayerSelectDeco;
    public const int MaskDecoGfx = 1 << LayerGfxDeco;
    public const int MaskCreatureGfxForShadow = 1 << LayerGfxFish | MaskGfxFW3inRectAqua;
    /// <summary>
    /// Mixes physics layers with LayerSelectFish, so a creature on any of the four can be hit.
    /// </summary>
    public const int MaskCreatureSelect = 1 << LayerFishPhys | 1 << LayerSelectFish | 1 << LayerStarfishPhys
        | 1 << LayerSnailPhysNoSelfColl;
    public const int MaskGameWaterSurface = 1 << LayerGameWaterSurface;
}

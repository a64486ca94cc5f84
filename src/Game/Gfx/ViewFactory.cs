/*
 * Matches an item or a prototype to the scene component that draws it, and attaches that component
 * to a scene object. Install puts an instance into Manager.Views, where the model can reach Create
 * and the scene and shadow calls; CreateForThumbnail is static and needs no instance. Both build
 * their views through New or through a view type's own Create. The factory keeps no state: shadow
 * calls are passed on to the ShadowMaps of ResourcesGfx.Instance, which is looked up on each use.
 */
using Marindel3.Logic;
using Tessmar.Host.Rendering;
using Light = Marindel3.Logic.Light;

namespace Marindel3.Gfx;

/// <summary>Knows which view shows which item.</summary>
public sealed class ViewFactory : IViewFactory
{
    private static ShadowMapGenerator ShadowMaps => ResourcesGfx.Instance.ShadowMaps;

    /// <summary>Makes the model show itself. To be called before its manager wakes.</summary>
    public static void Install()
    {
        Manager.Views = new ViewFactory();
        Manager.Thumbnails = new Thumbnails();
    }

    public void PrepareScene() => Atmosphere.SkyBox = ResourcesGfx.Instance.SkyBox;

    /// <summary>
    /// The first matching arm wins, so SeahorseGfxData decides for a creature only when its type is
    /// neither Fish nor Turtle, and it is tested ahead of the remaining creature types. Food gets
    /// null when its prototype has no prefab or when the template yields no object. An item that no
    /// arm names gets null too, so callers must cope with an item without a view.
    /// </summary>
    public IItemView? Create(Item item) => item switch
    {
        RectAquarium => New<RectAquariumGfx>("Aquarium Rect"),
        RoundAquarium => New<RoundAquariumGfx>("Aquarium Round"),
        Creature { CreatureType: CreatureType.Fish } => FishGfx.Create(),
        Creature { CreatureType: CreatureType.Turtle } => TurtleGfx.Create(),
        Creature { Prototype.GfxData: SeahorseGfxData } => SeahorseGfx.Create(),
        Creature { CreatureType: CreatureType.Jellyfish } => New<JellyGfx>("Jelly"),
        Creature { CreatureType: CreatureType.Starfish } => New<StarfishGfx>("Starfish"),
        Creature { CreatureType: CreatureType.Seashell } => New<SeashellGfx>("Seashell"),
        Creature { CreatureType: CreatureType.BigFish } => New<BigFishGfx>("BigFish"),
        Creature { CreatureType: CreatureType.Ray } => New<BigFishGfx>("Ray"),
        Gravel => New<GravelGfx>("Gravel"),
        Background => New<BackgroundGfx>("Background"),
        Logic.Plant => New<PlantGfx>("Plant"),
        Decoration => New<DecorationGfx>("Decoration"),
        Light => New<LightGfx>("Lights"),
        Food { Prototype.GfxData.FoodPrefab: { } template } => Templates.Instantiate(template)?.AddComponent<FoodGfx>(),
        _ => null,
    };

    public void SetRendererPaused(bool paused)
    {
        ShadowMaps.SetPaused(paused);
        // The clear water look is applied on entering a pause; leaving one changes nothing here
        // but the shadow maps.
        if (paused)
            WaterLook.Clear.Apply();
    }

    public void RefreshDynamicShadowCamera() => ShadowMaps.RefreshDynamicShadowCamera();

    public void SetShadowsInDecoEditMode(bool editing) => ShadowMaps.SetEditDecoMode(editing);

    /// <summary>A bare view that can pose for a creature's, decoration's or plant's thumbnail, and the light that suits it.</summary>
    internal static (ItemGfx View, ThumbLightConfig Lights)? CreateForThumbnail(ItemPt prototype) => prototype switch
    {
        CreaturePt { CreatureType: CreatureType.Fish } => (FishGfx.Create(), ThumbLightConfig.Fish),
        CreaturePt { CreatureType: CreatureType.Turtle } => (New<TurtleGfx>("Turtle-Thumb"), ThumbLightConfig.Fish),
        CreaturePt { CreatureType: CreatureType.Seahorse } => (New<SeahorseGfx>("Seahorse-Thumb"), ThumbLightConfig.Fish),
        CreaturePt { CreatureType: CreatureType.Jellyfish } => (New<JellyGfx>("Jelly-Thumb"), ThumbLightConfig.Fish),
        CreaturePt { CreatureType: CreatureType.Starfish } => (New<StarfishGfx>("Starfish-Thumb"), ThumbLightConfig.Decoration),
        CreaturePt { CreatureType: CreatureType.Seashell } => (New<SeashellGfx>("Seashell-Thumb"), ThumbLightConfig.Decoration),
        CreaturePt { CreatureType: CreatureType.BigFish or CreatureType.Ray } => (New<BigFishGfx>("BigFish-Thumb"), ThumbLightConfig.Fish),
        PlantPt => (New<PlantGfx>("Plant-Thumb"), ThumbLightConfig.Decoration),
        DecorationPt => (New<DecorationGfx>("Deco-Thumb"), ThumbLightConfig.Decoration),
        _ => null,
    };

    /// <summary>
    /// Makes a new scene object on each call, so views built here never share one.
    /// </summary>
    private static T New<T>(string name) where T : ItemGfx, new() => new SceneObject(name).AddComponent<T>();
}

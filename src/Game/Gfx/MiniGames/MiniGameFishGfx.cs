using Marindel3.Logic;
using Tessmar.Host.Physics;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>An adult fish of some species that has no creature behind it, and is moved in every frame rather than by physics.</summary>
public abstract class MiniGameFishGfx : Component
{
    private FishModel model = null!;
    private FishBiology biology = null!;
    private Transform cameraTransform = null!;

    public CreaturePt Prototype { get; private set; } = null!;

    public bool IsVisible => model.Renderer.IsVisible;

    public Transform MouthPoint => Spine.Transform;

    public Transform CenterPoint => Spine.CenterBone;

    protected FishGfxData GfxData => model.Data;

    protected FishBoneSpineRoot Spine => model.Bones.SpineRootBone;

    protected Projector ShadowProjector { get; private set; } = null!;

    /// <param name="fish">Not yet on any object.</param>
    /// <param name="prototype">A species whose look is a <see cref="FishGfxData"/>.</param>
    /// <param name="parent">The game that it swims in.</param>
    /// <param name="camera">What its fins are sorted for.</param>
    protected static T Build<T>(T fish, CreaturePt prototype, Transform parent, Transform camera) where T : MiniGameFishGfx
    {
        FishGfxPrefab template = FishGfxPrefab.Template.Instantiate();
        template.SceneObject.Name = "Game Fish";
        template.Transform.SetParent(parent);
        template.GetComponent<Rigidbody>()!.DestroyImmediate();
        template.Skmr.SceneObject.Layer = ResourcesGfx.LayerGameContent;

        fish.model = new FishModel(template, prototype, persist: true);
        fish.model.Bones.SetBabyAmount(0);
        fish.biology = new FishBiology(fish.model.Bones);
        (fish.Prototype, fish.ShadowProjector, fish.cameraTransform) = (prototype, template.Projector, camera);
        template.SceneObject.Add(fish);
        template.Destroy();
        return fish;
    }

    /// <summary>Moves gills, fins and eyes on by a frame.</summary>
    protected void Live(FishActivity activity)
    {
        biology.Step(activity with { Stamina = FishActivity.MaxStamina }, IsVisible);
        if (IsVisible && Manager.IsAt2ndStep)
            model.SortFins(cameraTransform);
    }

    protected override void OnDestroy() => model.Release();
}

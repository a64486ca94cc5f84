/*
 * Turns a template object into the view of one creature and carries its growth, sickness and
 * hatching over to model and colliders. Create yields a bare object; Initialize must then accept a
 * creature before the view counts as initialised. From there FixedUpdate steps the biology and
 * then the mover, while SetSize and UpdateSick adjust what those two read, chiefly the displayed
 * scale, the baby speed and the sick flag. A thumbnail takes a shorter way: a posed model without
 * tank, colliders or biology.
 */
using Marindel3.Logic;
using Tessmar.Host.Physics;
using VerletPhysics;

namespace Marindel3.Gfx;

/// <summary>
/// The view of an ordinary fish in a rectangular tank. This part sets it up and keeps its looks in step with the creature.
/// </summary>
public sealed partial class FishGfx : CreatureGfx, ITriggerListener
{
    // A fish is small up to the first of these spine lengths and large from the second.
    private const float SmallSpine = 2.2f;
    private const float LargeSpine = 4.2f;

    private const float LeastResize = 0.001f;
    private const float ThumbnailYaw = -16f;

    private FishModel? model;
    private FishBiology biology = null!;
    private SphereCollider myCollider = null!;
    private TransformVerletCollider? verletCollider;

    /// <summary>The scale at which the spine is one unit long, as a newborn's is.</summary>
    private float unitSizeMultiplier;
    private float lastDisplayedSize = 1f;
    /// <summary>
    /// The sick state last acted upon. Target choice goes by this flag, which changes only in
    /// UpdateSick.
    /// </summary>
    private bool sickActivated;

    public FishGfxData GfxData => model!.Data;

    public FishBones FishBones => model!.Bones;

    public RectAquariumGfx AquariumGfx { get; private set; } = null!;

    public float SpineLength => FishBones.SpineRootBone.SpineLength;

    /// <summary>1 for small species, falling to 0 for long ones.</summary>
    public float SmallFishFactor => Scalar.InverseLerp(LargeSpine, SmallSpine, SpineLength);

    public Transform MouthPoint => FishBones.SpineRootBone.Transform;

    public Transform LowPoint => FishBones.LeftPelvicBone.Transform;

    public Transform EndPoint => FishBones.SpineRootBone.SpineBones[^1].Transform;

    /// <summary>
    /// Falls back on the root while there is no model yet.
    /// </summary>
    public override Transform CenterTransform => model?.Bones.SpineRootBone.CenterBone ?? Transform;

    public override float CollisionRadius => lastDisplayedSize;

    public override Vector2? ViewportPosition => ViewportPositionIf(IsVisible);

    private bool IsVisible => model is { Renderer.IsVisible: true };

    /// <summary>A view on a new fish object, still to be initialised.</summary>
    public static FishGfx Create() => FishGfxPrefab.Template.Instantiate().SceneObject.AddComponent<FishGfx>();

    public override void Initialize(Item itemLogic)
    {
        // Any other item, or a tank of another shape, is turned down silently and IsInitialized is
        // not set.
        if (itemLogic is not Creature { Prototype.GfxData: FishGfxData, Aquarium.Gfx: RectAquariumGfx tank } creature)
        {
            return;
        }

        (Logic, AquariumGfx) = (creature, tank);
        // The egg has to exist before StartMover, which picks the egg as target and start
        // position.
        if (creature.IsEgg)
        {
            CreateEgg();
        }

        model = ApplyPrefab(creature.Prototype, persist: true);
        if (creature.PhenotypeParameters is { } phenotype)
        {
            model.ApplyPhenotype(phenotype, creature.Prototype.PhenotypeParameters);
        }

        AddColliders();
        biology = new FishBiology(FishBones);
        // A spine of 2.5 units gives 0.4. SetSize below needs this value.
        unitSizeMultiplier = 1f / SpineLength;
        StartMover();
        IsInitialized = true;
        SetSize();
    }

    public override void InitializeForThumbnail(ItemPt itemPtLogic)
    {
        base.InitializeForThumbnail(itemPtLogic);
        if (itemPtLogic is CreaturePt { GfxData: FishGfxData } prototype)
        {
            model = ApplyPrefab(prototype, persist: false);
            FishBones.MoveLeftPectoral(0f, 0.5f);
            FishBones.MoveRightPectoral(0f, 0.5f);
            FishBones.MovePelvicFinDown(0f);
            Transform.LocalEulerAngles = new Vector3(0f, ThumbnailYaw, 0f);
        }
    }

    public override void RefreshShininess() => model?.RefreshShininess();

    public override void HatchEgg()
    {
        // Drops the egg target only if the creature no longer counts as an egg, since
        // InvalidateCurrentTarget spares it until then.
        InvalidateCurrentTarget();
        base.HatchEgg();
        if (IsInitialized)
        {
            // AddColliders made it disabled for an egg. Without initialisation there is no
            // collider to enable.
            myCollider.Enabled = true;
        }
    }

    public override void AddVerletColliders()
    {
        // The check makes repeated calls harmless: one fish registers one collider. SetSize keeps
        // its radius up to date.
        if (verletCollider is null)
        {
            VerletEngine.AddCollider(verletCollider = new TransformVerletCollider(Transform, lastDisplayedSize / 2f));
        }
    }

    public override void RemoveVerletColliders()
    {
        if (verletCollider is not null)
        {
            VerletEngine.RemoveCollider(verletCollider);
            verletCollider = null;
        }
    }

    protected override void FixedUpdate()
    {
        if (!IsLive)
        {
            return;
        }

        // Comes before the mover, so the biology works from the state the last step left.
        biology.Step(Activity, IsVisible);
        FixedUpdateMover();
        if (IsVisible && Manager.IsAt2ndStep)
        {
            model!.SortFins(AquariumGfx.MyCamera?.Transform);
        }
    }

    protected override void SetSize()
    {
        float grown = Scalar.Clamp01(Logic.Size);
        // An egg's size runs from -1 to 0, a hatched fish's from 0 up. With a unit scale of 0.4,
        // an egg at -0.5 is shown at 0.26 and a fish at 0.5 at 0.7. Both formulas give 0.4 at size
        // 0, so hatching makes no jump.
        float scale = Logic.IsEgg ? unitSizeMultiplier * float.Lerp(0.3f, 1f, Logic.Size + 1f) : float.Lerp(unitSizeMultiplier, 1f, grown);
        // Compares with the scale last shown, not last computed, so slow growth adds up until it
        // is worth applying.
        if (MathF.Abs(scale - lastDisplayedSize) <= LeastResize)
        {
            return;
        }

        lastDisplayedSize = scale;
        Transform.LocalScale = new Vector3(scale);
        FishBones.SetBabyAmount(1f - grown);
        babySpeedMultiplier = float.Lerp(0.6f, 1f, grown);
        verletCollider?.Radius = scale / 2f;
        if (Logic.IsEgg && Egg is not null)
        {
            // Dividing takes the species' scale out again, leaving growth alone: at size -0.5 any
            // egg has 65 per cent of the full diameter.
            Egg.Diameter = EggGfx.MaxDiameter * scale / unitSizeMultiplier;
            UpdateEggPosition();
        }
    }

    protected override void UpdateSick()
    {
        // The old flag is tested too, so that a fish that has just recovered passes its healthy
        // state to the model once more. The flag must therefore change only afterwards.
        if (LooksSick || sickActivated)
        {
            model!.SetSickness(LooksSick, Sickness);
        }

        if (LooksSick != sickActivated)
        {
            sickActivated = LooksSick;
            // Falling ill and recovering both end the present errand, so that the next choice fits
            // the new state.
            InvalidateCurrentTarget();
        }
    }

    protected override void OnDestroy()
    {
        // Invalidating food would take it from the other fish.
        if (Target is FoodGfx food)
        {
            food.RemoveChaser();
        }
        else
        {
            Target.Invalidate();
        }

        // There is no model if initialisation was turned down or never happened.
        model?.Release();
        base.OnDestroy();
    }

    /// <summary>
    /// Uses up the template component of this object, so it can serve only one initialisation, be
    /// it for the tank or for a thumbnail.
    /// </summary>
    private FishModel ApplyPrefab(CreaturePt prototype, bool persist)
    {
        FishGfxPrefab template = GetComponent<FishGfxPrefab>()!;
        template.Projector.SceneObject.SetActive(false);
        template.Destroy();
        return new FishModel(template, prototype, persist);
    }

    private void AddColliders()
    {
        myCollider = SceneObject.Add(new SphereCollider
        {
            Center = GfxData.Collider.Center,
            Radius = GfxData.Collider.Radius,
            Material = ResourcesGfx.Instance.PhysMatFish,
            Enabled = !Logic.IsEgg,
        });
        // These triggers only sense contact and feed OnTriggerStay. They exist for an egg too,
        // whose contacts are ignored there.
        foreach ((int direction, float radius, Vector3 center, float height)
            in new[] { GfxData.Trigger1, GfxData.Trigger2, GfxData.Trigger3 })
        {
            SceneObject.Add(new CapsuleCollider
            {
                IsTrigger = true,
                Direction = (CapsuleDirection)direction,
                Radius = radius,
                Center = center,
                Height = height,
            });
        }
    }
}

/*
 * Builds a turtle either as a live, boned creature or as a still mesh for a thumbnail. Create
 * clones the template object and adds this view to it; Initialize then fits the skeleton to the
 * creature's look, fills in mesh, material and colliders, and passes the rest to Settle.
 * InitializeForThumbnail makes no bones, limbs or head, so members that use them need Initialize
 * to have run. From then on UpdateMove animates limbs and head from the motion of the body.
 */
using Marindel3.Logic;
using Tessmar.Host.Physics;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>The view of a turtle. This part builds its body and animates it.</summary>
public sealed partial class TurtleGfx : SwimmerGfx
{
    private const float HatchSize = 0.75f;

    /// <summary>Seen from above and ahead, swimming towards the left.</summary>
    private static readonly Quaternion ThumbnailPose = Quaternion.Euler(-42, 0, -14) * Quaternion.Euler(0, 135, 0);

    private TurtleLimbs limbs = null!;
    private TurtleHead head = null!;

    public TurtleGfxData GfxData { get; private set; } = null!;

    public TurtleBones? TurtleBones { get; private set; }

    /// <summary>
    /// A thumbnail has no skeleton, so the view's own transform stands in for the root bone.
    /// </summary>
    public override Transform CenterTransform => TurtleBones?.Transform ?? Transform;

    private protected override (float Hatched, float Adult) Scales => (HatchSize, GfxData.ScaleFactor);

    private protected override (Transform Center, float Radius) PlantPusher => (Transform, 0.4f);

    private protected override float FullEggDiameter => EggGfx.MaxDiameter * HatchSize;

    /// <summary>A view on a new turtle object, still to be initialised.</summary>
    public static TurtleGfx Create() => TurtleGfxPrefab.Template.Instantiate().SceneObject.AddComponent<TurtleGfx>();

    public override void Initialize(Item itemLogic)
    {
        // With another kind of item, look or tank the view stays uninitialised.
        if (itemLogic is not Creature { Prototype.GfxData: TurtleGfxData look, Aquarium.Gfx: RectAquariumGfx tank } creature)
            return;

        TurtleGfxPrefab template = GetComponent<TurtleGfxPrefab>()!;
        (GfxData, TurtleBones) = (look, template.TurtleBones);
        // Has to precede MeshOf and CreateMaterial, which read the loaded mesh and texture.
        Load(look);
        // Also stores the mouth's position, which SetBabyAmount later divides by the shell's
        // scale.
        TurtleBones.FitTo(look);
        (limbs, head) = (new TurtleLimbs(TurtleBones, look), new TurtleHead(TurtleBones, look));
        template.Skmr.Mesh = MeshOf(creature.Prototype, template.Skmr);
        template.Skmr.Material = CreateMaterial();
        template.Skmr.LocalBounds = look.RendererBounds;
        AddCapsule(look.Collider1);
        AddCapsule(look.Collider2);
        Settle(creature, tank, template.Skmr);
        // The template component only carried the handles, which have now been passed on.
        template.Destroy();
    }

    public override void InitializeForThumbnail(ItemPt itemPtLogic)
    {
        base.InitializeForThumbnail(itemPtLogic);
        if (itemPtLogic is not CreaturePt { GfxData: TurtleGfxData look } prototype)
            return;

        // GfxData is assigned first because MeshOf and CreateMaterial read it.
        Load(GfxData = look);
        SceneObject.Add(new MeshRenderer { Mesh = MeshOf(prototype, null), Material = CreateMaterial() });
        Transform.LocalRotation = ThumbnailPose;
    }

    /// <summary>Knocks on the glass do not disturb a turtle.</summary>
    public override void Annoy()
    {
    }

    protected override void UpdateMove()
    {
        // The spin is turned into the body's own space, where y is the turn to the side however
        // the turtle lies.
        limbs.Move(Body.Velocity.Length(), Transform.InverseTransformDirection(Body.AngularVelocity));
        head.Move();
    }

    private protected override void SetBabyAmount(float amount) => TurtleBones!.SetBabyAmount(amount);

    private Material CreateMaterial() => new(SkinShader) { MainTexture = GfxData.LoadedTexture };

    private Mesh? MeshOf(CreaturePt prototype, SkinnedMeshRenderer? renderer)
    {
        // A cross of two turtles gets a mesh blended from its parents; anything else shares the
        // mesh of its look.
        if (prototype is not MixedCreaturePt { PrototypeA.GfxData: TurtleGfxData a, PrototypeB.GfxData: TurtleGfxData b } cross)
            return GfxData.LoadedMesh;

        a.LoadJustMesh();
        b.LoadJustMesh();
        OwnMesh = TurtleGfxData.GetMixedMesh(a.LoadedMesh!, b.LoadedMesh!, cross.MergeFactor, renderer);
        // The parents' meshes are needed only for the blending. The result is this view's own and
        // is kept in OwnMesh.
        a.UnloadJustMesh();
        b.UnloadJustMesh();
        return OwnMesh;
    }

    /// <summary>
    /// The capsules sit on the root bone, so they shrink with the shell of a baby.
    /// </summary>
    private void AddCapsule(FishGfxData.CColliderData capsule) => TurtleBones!.SceneObject.Add(new CapsuleCollider
    {
        Center = capsule.Center,
        Direction = (CapsuleDirection)capsule.Direction,
        Radius = capsule.Radius,
        Height = capsule.Height,
        Material = ResourcesGfx.Instance.PhysMatFish,
    });
}

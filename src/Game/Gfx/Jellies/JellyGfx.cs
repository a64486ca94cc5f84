/*
 * Builds a jelly either as a living creature or as a still thumbnail. Initialize loads the look,
 * builds skeleton, mesh, pulse and collider, then sets place, heading and size; Start adds the
 * tentacles later, so code that may run before it has to allow for their absence. From then on the
 * Update methods and SetSize carry the creature's state over to the pulse, the material, the
 * collider and the egg. The sickness is kept in the pulse, where UpdateNight reads it too. A
 * thumbnail has only a rigid mesh, with no skeleton, pulse or collider.
 */
using Marindel3.Logic;
using Tessmar.Host.Physics;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>The view of a jellyfish in a round tank. This part builds it and keeps its looks in step with the creature.</summary>
public sealed partial class JellyGfx : CreatureGfx
{
    private const string JellyShader = "Jelly";
    private const float NewbornRadius = 0.25f;
    private const float NewbornTentacles = 0.01f;
    private const float EggDiameterPerScale = 3;
    private const float LeastResize = 0.001f;

    /// <summary>In radii of the bell; any longer, and the bell would be tiny in its thumbnail.</summary>
    private const float LongestThumbnailTentacle = 2.8f;

    private static readonly Quaternion ThumbnailPose = Quaternion.Euler(0, 0, 35) * Quaternion.Euler(-28, 0, 0);

    private readonly Material material = new(JellyShader);

    private JellyGfxData? gfxData;
    private Mesh? mesh;
    private JellyPulse pulse = null!;
    private JellyTentacles? tentacles;
    private SphereCollider selectCollider = null!;
    /// <summary>
    /// The lowest float, so that the first SetSize sees a change and goes all the way through.
    /// </summary>
    private float lastDisplayedSize = float.MinValue;
    private float nightGlowPhase;
    private float nightGlowSpeed;

    public JellyGfxData GfxData => gfxData!;

    public JellySkeleton Skeleton { get; private set; } = null!;

    public SkinnedMeshRenderer? MyRenderer { get; private set; }

    public override Transform CenterTransform => Transform;

    public override float CollisionRadius =>
        1.5f * MathF.Max(GfxData.BezierOuterTopPoint.Y, GfxData.BezierBottomPoint.X) * lastDisplayedSize;

    public override Vector2? ViewportPosition => ViewportPositionIf(MyRenderer is { IsVisible: true });

    /// <summary>Unlike the other kinds, a jelly goes all the way to 1.</summary>
    private float FullScaleSickness => 1 - Scalar.Clamp01(Logic.HealthyForSeconds / StartSickSeconds);

    public override void Initialize(Item itemLogic)
    {
        // For an item that does not match, IsInitialized stays false and Start does nothing.
        if (itemLogic is not Creature { Prototype.GfxData: JellyGfxData look, Aquarium.Gfx: AquariumGfx tank } creature)
            return;

        Logic = creature;
        // The egg comes first, because the starting position below is read from it.
        if (creature.IsEgg)
            CreateEgg();

        Load(look);
        // The skeleton has to be built while the object is still at the origin, unturned and
        // unscaled, so position, heading and size are set after it. The pulse in turn reads the
        // rest heights of the finished bones.
        CreateMeshAndBones();
        pulse = new JellyPulse(Skeleton, look);
        SceneObject.Layer = ResourcesGfx.LayerSelectFish;
        selectCollider = SceneObject.Add(new SphereCollider { IsTrigger = true });
        Transform.Position = Egg?.CreaturePosition ?? tank.GetRandomPosition(this);
        StartMove();
        SetSize();
        IsInitialized = true;
    }

    public override void InitializeForThumbnail(ItemPt itemPtLogic)
    {
        base.InitializeForThumbnail(itemPtLogic);
        if (itemPtLogic is not CreaturePt { GfxData: JellyGfxData look })
            return;

        Load(look);
        var posed = look.Clone<JellyGfxData>();
        // With a bell radius of 1 and tentacles 5.6 long this is 2.8 / 5.6 = 0.5, so each step is
        // halved. The cap of 1 keeps short tentacles as they are. Only the clone's heights are
        // assigned.
        float shortening = MathF.Min(LongestThumbnailTentacle * look.BellRadius / look.LongestTentacle, 1);
        posed.OuterTentacleHeightPerStep *= shortening;
        posed.InnerTentacleHeightPerStep *= shortening;
        material.EnableKeyword("M_THUMBNAIL");
        SceneObject.Add(new MeshRenderer { Mesh = mesh = JellyGfxGenerator.GetMesh(posed, null), Material = material });
        Transform.LocalRotation = ThumbnailPose;
    }

    public override void SetNight(bool isNight)
    {
        base.SetNight(isNight);
        material.SetKeyword("M_NIGHT", isNight);
    }

    /// <summary>Knocks on the glass do not disturb a jelly.</summary>
    public override void Annoy()
    {
    }

    /// <summary>The tentacles are only made now, since the jelly may be moved between its making and its first frame.</summary>
    protected override void Start()
    {
        if (!IsInitialized)
            return;

        (nightGlowPhase, nightGlowSpeed) = (Chance.Range(0, MathF.Tau), Chance.Range(1.5f, 4f));
        tentacles = new JellyTentacles(Skeleton, GfxData);
        SetSize();
    }

    protected override void SetSize()
    {
        // A newborn's bell has a radius of 0.25 whatever the adult's: for an adult radius of 2 the
        // scale starts at 0.125 and grows to 1 at Size 1. An egg grows only to one and a half
        // times the newborn scale.
        float newborn = NewbornRadius / GfxData.BellRadius;
        float scale = Logic.IsEgg ? newborn * (1 + Logic.Size / 2) : Scalar.Lerp(newborn, 1, Logic.Size);
        // Stays ahead of the early return, because Start calls this again for tentacles that did
        // not exist when the scale was first set.
        tentacles?.Scale = Scalar.Lerp(NewbornTentacles, 1, Logic.Size);
        if (MathF.Abs(scale - lastDisplayedSize) <= LeastResize)
            return;

        lastDisplayedSize = scale;
        Transform.LocalScale = new Vector3(scale);
        pulse.SetSize(scale, Logic.Size);
        selectCollider.Enabled = !Logic.IsEgg;
        // The object's scale shrinks the collider as well, so a small jelly gets a relatively
        // larger one to stay easy to hit: twice the size at Size 0, falling to once at Size 1.
        selectCollider.Radius = MathF.Max(GfxData.BellRadius, GfxData.BezierInnerTopControlPoint.Y) * (2 - Logic.Size);
        if (Logic.IsEgg)
            Egg?.Diameter = EggDiameterPerScale * scale;
    }

    protected override void UpdateSick()
    {
        // The pulse holds the value last applied, so the material is touched only on a change.
        // Sickness is 1 at no healthy seconds left, 0.5 at half of StartSickSeconds and 0 from
        // there upwards.
        if (pulse.Sickness == FullScaleSickness)
            return;

        pulse.Sickness = FullScaleSickness;
        material.SetKeyword("M_SICK", pulse.Sickness > 0);
        material.SetFloat("_Sickness", pulse.Sickness);
    }

    protected override void UpdateNight()
    {
        // Wrapping at a full turn leaves the sine unbroken. It is then mapped from -1..1 to 0..1
        // to mix the two colours, and sickness fades the result to black.
        nightGlowPhase = (nightGlowPhase + Time.DeltaTime * nightGlowSpeed) % MathF.Tau;
        Color glow = Color.Lerp(GfxData.IlumColor1, GfxData.IlumColor2, (MathF.Sin(nightGlowPhase) + 1) / 2);
        material.SetColor("_IlumColor", Color.Lerp(glow, Color.Black, pulse.Sickness));
    }

    protected override void ReleaseResources()
    {
        // Both are null if initialising stopped before loading anything.
        mesh?.Destroy();
        gfxData?.UnloadTexturesAndMesh();
    }

    private void Load(JellyGfxData look)
    {
        gfxData = look;
        look.LoadTexturesAndMesh(persist: !IsThumbnail);
        material.MainTexture = look.LoadedBaseTexture;
        material.SetTexture("_Ilum", look.LoadedIlumTexture);
    }

    private void CreateMeshAndBones()
    {
        Skeleton = new JellySkeleton(Transform, GfxData);
        mesh = JellyGfxGenerator.GetMesh(GfxData, Skeleton.BindPoses);
        MyRenderer = new SceneObject("Mesh", Transform) { Layer = ResourcesGfx.LayerGfxFish }
            .Add(new SkinnedMeshRenderer { Mesh = mesh, Material = material, Bones = Skeleton.Bones, RootBone = Skeleton.Bones[0] });

        // In a turn the tentacles swing out to any side.
        Bounds atRest = MyRenderer.LocalBounds;
        // For a longest tentacle of 2, the box grows by 2 in width and depth, 1 to each side, and
        // by 0.6 in height.
        MyRenderer.LocalBounds = atRest with { Size = atRest.Size + new Vector3(1, 0.3f, 1) * GfxData.LongestTentacle };
    }
}

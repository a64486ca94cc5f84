/*
 * Carries a swimmer through its life, from egg or first target to the release of its mesh and
 * textures. Settle has to run on the finished body first, since it supplies the model, tank and
 * renderer that the rest relies on. From then on the base class's Update calls SetSize and
 * UpdateSick in each live frame, and both act only when there is something to change.
 * LastDisplayedSize ties the parts together: body, egg and plant collider are all scaled from it.
 * Hatching or a change of health ends the current target, so that the targeting half of the class
 * chooses anew.
 */
using Marindel3.Logic;
using Tessmar.Host.Physics;
using Tessmar.Host.Rendering;
using VerletPhysics;

namespace Marindel3.Gfx;

/// <summary>What turtles and seahorses have in common: one skinned body that hatches, grows and falls sick in a rectangular tank.</summary>
public abstract partial class SwimmerGfx : CreatureGfx
{
    private protected const string SkinShader = "Hide";

    private const float LeastResize = 0.001f;
    private const float DropSpeed = 10;

    private TransformVerletCollider? verletCollider;
    private Collider[] colliders = [];
    private CreatureGfxData? loaded;

    public RectAquariumGfx AquariumGfx { get; private set; } = null!;

    public SkinnedMeshRenderer? MyRenderer { get; private set; }

    public override float CollisionRadius => LastDisplayedSize;

    public override Vector2? ViewportPosition => ViewportPositionIf(MyRenderer is { IsVisible: true });

    private protected Rigidbody Body => MyRigidbody!;

    private protected float LastDisplayedSize { get; private set; } = 1;

    private protected float BabySpeedMultiplier { get; private set; } = 1;

    private protected bool SickActivated { get; private set; }

    /// <summary>A mesh that was made for this view alone, and goes with it.</summary>
    private protected Mesh? OwnMesh { get; set; }

    /// <summary>The scale of a newborn and of an adult.</summary>
    private protected abstract (float Hatched, float Adult) Scales { get; }

    /// <summary>Where plants give way to it, and how far at a scale of 1.</summary>
    private protected abstract (Transform Center, float Radius) PlantPusher { get; }

    /// <summary>The diameter of the egg at hatching.</summary>
    private protected abstract float FullEggDiameter { get; }

    public override void MakeJustPurchased()
    {
        // An egg keeps its slot in the tank, and before Settle there is neither a model nor a tank
        // to ask.
        if (!IsInitialized || Logic.IsEgg)
            return;

        Vector3 drop = AquariumGfx.GetRandomDropPosition(this);
        Pursue(RandomTarget(expireInSeconds: 5, distFromSurface: 5), Chance.Range(0.2f, 0.3f), extraTurn: 0.1f);
        Transform.Position = drop;
        Body.AddForce(Vector3.Down * DropSpeed, ForceMode.VelocityChange);
    }

    public override void Replace()
    {
        if (IsInitialized)
            Transform.Position = AquariumGfx.GetRandomPosition(this);
    }

    public override void HatchEgg()
    {
        // Ends the egg target that Settle gave it. The base call then switches off the egg's
        // collider before the body's own come on, so the two never overlap while active.
        InvalidateCurrentTarget();
        base.HatchEgg();
        EnableColliders(true);
    }

    public override void AddVerletColliders()
    {
        // A second collider would replace the only reference to the first, which could then no
        // longer be removed from the engine.
        if (!IsInitialized || verletCollider is not null)
            return;

        verletCollider = new TransformVerletCollider(PlantPusher.Center, PlantPusher.Radius * LastDisplayedSize);
        VerletEngine.AddCollider(verletCollider);
    }

    public override void RemoveVerletColliders()
    {
        if (verletCollider is not null)
            VerletEngine.RemoveCollider(verletCollider);
        verletCollider = null;
    }

    protected override void SetSize()
    {
        (float hatched, float adult) = Scales;
        float grown = Scalar.Clamp01(Logic.Size);
        // In the egg, Size runs from -1 to 0: at -0.5 the scale is 0.65 of the hatched one. At 0
        // both branches give the hatched scale, so hatching causes no jump.
        float scale = Logic.IsEgg ? hatched * float.Lerp(0.3f, 1, Logic.Size + 1) : float.Lerp(hatched, adult, grown);
        // Compares with the scale last shown, not last computed, so slow growth adds up until it
        // passes the threshold.
        if (MathF.Abs(scale - LastDisplayedSize) <= LeastResize)
            return;

        LastDisplayedSize = scale;
        Transform.LocalScale = new Vector3(scale);
        // An unborn creature counts as not grown at all, with a baby amount of 1 and a speed
        // factor of 0.6; at size 0.5 these are 0.5 and 0.8.
        SetBabyAmount(1 - grown);
        BabySpeedMultiplier = float.Lerp(0.6f, 1, grown);
        verletCollider?.Radius = PlantPusher.Radius * scale;
        if (Logic.IsEgg && Egg is not null)
        {
            // The ratio goes from 0.3 to 1, so the egg reaches its full diameter just at hatching,
            // unless EggGfx caps it.
            Egg.Diameter = FullEggDiameter * scale / hatched;
            UpdateEggPosition();
        }
    }

    protected override void UpdateSick()
    {
        // SickActivated is still set in the first healthy frame, which lets that frame pass and
        // clear the keyword and the sickness from the materials.
        if (!LooksSick && !SickActivated)
            return;

        foreach (Material? material in MyRenderer!.Materials)
        {
            material?.SetKeyword("M_SICK", LooksSick);
            material?.SetFloat("_Sickness", Sickness);
        }

        if (LooksSick != SickActivated)
        {
            SickActivated = LooksSick;
            InvalidateCurrentTarget();
        }
    }

    /// <summary>
    /// Gives up the claim on food being chased, then frees the private mesh and the loaded look.
    /// Clearing the look keeps a second call from unloading it twice.
    /// </summary>
    protected override void ReleaseResources()
    {
        (Target as FoodGfx)?.RemoveChaser();
        OwnMesh?.Destroy();
        loaded?.UnloadTexturesAndMesh();
        loaded = null;
    }

    /// <summary>From 0 for an adult's proportions to 1 for a newborn's.</summary>
    private protected abstract void SetBabyAmount(float amount);

    /// <summary>Loads a look for as long as the view lives.</summary>
    private protected void Load(CreatureGfxData look)
    {
        look.LoadTexturesAndMesh(persist: !IsThumbnail);
        loaded = look;
    }

    /// <summary>Puts the finished body into its egg or into the water.</summary>
    private protected void Settle(Creature creature, RectAquariumGfx tank, SkinnedMeshRenderer renderer)
    {
        (Logic, AquariumGfx, MyRenderer) = (creature, tank, renderer);
        // Only colliders present now are switched at hatching, so the body must be complete before
        // Settle.
        colliders = [.. GetComponentsInChildren<Collider>()];
        EnableColliders(!creature.IsEgg);
        if (creature.IsEgg)
            CreateEgg();

        // Must follow CreateEgg, since the egg's presence decides the target, and the target gives
        // the starting position.
        Target = Egg is not null ? EggFishTarget.GetNewTarget(Egg) : FirstTarget();
        Transform.Position = Target.Position;
        IsInitialized = true;
        // Sizes the body and its egg at once instead of leaving them at their initial scale until
        // the first Update.
        SetSize();
    }

    private void EnableColliders(bool enabled)
    {
        foreach (Collider collider in colliders)
            collider.Enabled = enabled;
    }
}

/*
 * Connects a creature's logic to a fish animator of the fish engine. Initialize creates the
 * animator and must succeed before the other members are used, as the position, size and sickness
 * all go through it. After that, state flows from the logic to the animator in the update methods,
 * while FoodEaten carries meals back the other way. An egg holds a fish that is not yet alive,
 * which UpdateMove keeps turning inside the shell until HatchEgg wakes it.
 */
using Finwork3;
using Marindel3.Logic;
using Tessmar.Host.Physics;

namespace Marindel3.Gfx;

/// <summary>The view of a big fish or a ray. The fish engine builds and steers it; this keeps it in step with the creature.</summary>
public sealed class BigFishGfx : CreatureGfx, IFishLogicConnector
{
    private const float NewBornSizeInUnits = 1;
    private const float FreshEggScale = 0.3f;
    private const float EggTurnDegreesPerSecond = 40;

    /// <summary>Of an egg about to hatch.</summary>
    private const float EggDiameter = 1.5f;

    // A belly is round for this long after it has been filled.
    private const float FullBellySeconds = 600;
    /// <summary>
    /// The share of the remaining gap closed in each fixed step: after 14 steps about half of it is
    /// left.
    /// </summary>
    private const float BellySmoothing = 0.05f;

    /// <summary>
    /// The push is at full strength up to 9 units from the axis and fades over the last unit: 1 at
    /// a distance of 9.5, nothing from 10 on.
    /// </summary>
    private const float CenterPushRadius = 10;
    private const float CenterPushStrength = 2;

    /// <summary>
    /// The state last given to the material and the animator, so that UpdateSick can tell when it
    /// changes.
    /// </summary>
    private bool sickActivated;

    public FishAnimator FishAnimatorFW3 { get; private set; } = null!;

    public override Transform CenterTransform => FishAnimatorFW3.Transform;

    public override Vector3 PositionForKnock => Vector3.Zero;

    public override float CollisionRadius => 0;

    public override Vector2? ViewportPosition => ViewportPositionIf(FishAnimatorFW3.IsVisible);

    /// <summary>The acceleration that keeps a fish off the middle of a round tank. On the axis itself no way is outwards.</summary>
    public static Vector3 CenterPush(Vector3 position) =>
        (position with { Y = 0 }).Normalized * CenterPushStrength * Scalar.Clamp01(CenterPushRadius - position.XZ.Length());

    public override void Initialize(Item itemLogic)
    {
        // For any other item, or a creature outside a tank with a view, nothing is created and
        // IsInitialized is not set.
        if (itemLogic is not Creature { Prototype.GfxData: BigFishGfxData look, Aquarium.Gfx: AquariumGfx tank } creature)
            return;

        // A bred fish that lives in the ocean is worth keeping on disk; one that is only looked at while breeding is not.
        Logic = creature;
        // The flag is only ever raised here, so showing the same look in another kind of tank does
        // not take it back.
        look.FishDataFW3.CanBePersisted |= tank.Logic.WaterType == WaterType.Ocean;
        FishAnimatorFW3 = MR3FW3Manager.Engine.CreateFish(look.FishDataFW3, tank.AquariumFW3, Transform, this);
        FishAnimatorFW3.IsSick = creature.IsSick;
        FishAnimatorFW3.SetNewBornSizeInUnits(NewBornSizeInUnits);
        FishAnimatorFW3.ForceNewTarget();
        if (creature.IsEgg)
        {
            CreateEgg();
            FishAnimatorFW3.IsAlive = false;
        }

        IsInitialized = true;
        SetSize();
    }

    public override void InitializeForThumbnail(ItemPt itemPtLogic)
    {
        base.InitializeForThumbnail(itemPtLogic);
        if (itemPtLogic is CreaturePt { GfxData: BigFishGfxData look })
            FishAnimatorFW3 = MR3FW3Manager.Engine.CreateThumbnailFish(look.FishDataFW3, Transform);
    }

    public override void MakeJustPurchased()
    {
        if (!Logic.IsEgg && TankGfx is { } tank)
            CenterTransform.Position = tank.GetRandomDropPosition(this);
    }

    /// <summary>They are not so easily startled.</summary>
    public override void Annoy()
    {
    }

    public override void InvalidateCurrentTarget()
    {
    }

    public override void HatchEgg()
    {
        FishAnimatorFW3.IsAlive = true;
        base.HatchEgg();
    }

    /// <summary>
    /// Ending a pause must not wake an unborn fish, so an egg stays lifeless either way.
    /// </summary>
    public override void SetBodyPaused(bool paused) => FishAnimatorFW3.IsAlive = !paused && !Logic.IsEgg;

    public void FoodEaten(FishTarget target)
    {
        if (target is TargetWrapperFW3 food)
            Logic.FoodPtEaten(food.Mr3FoodGfx.Prototype);
    }

    protected override void SetSize()
    {
        // Growth follows the square root, so a size of 0.25 already gives a factor of 0.5.
        // Negative sizes, which eggs have, count as 0.
        FishAnimatorFW3.GrowthFactor = MathF.Sqrt(MathF.Max(Logic.Size, 0));
        // An egg's size runs from -1 up to 0: -1 gives a scale of 0.3, -0.5 gives 0.65 and 0 gives
        // 1. The shell and the fish inside share this scale and so grow together.
        float eggScale = Scalar.Lerp(FreshEggScale, 1, Logic.Size + 1);
        if (Logic.IsEgg)
            Egg?.Diameter = eggScale * EggDiameter;

        var scale = new Vector3(eggScale * FishAnimatorFW3.GrowScale);
        if (CenterTransform.LocalScale != scale)
            CenterTransform.LocalScale = scale;
    }

    /// <summary>The unborn fish turns slowly about its middle.</summary>
    protected override void UpdateMove()
    {
        if (Egg is null || !Logic.IsEgg)
            return;

        UpdateEggPosition();
        Transform fish = CenterTransform;
        // At 40 degrees a second, a full turn takes nine seconds.
        fish.LocalEulerAngles = Vector3.Up * (fish.LocalEulerAngles.Y + EggTurnDegreesPerSecond * Time.DeltaTime);
        float length = FishAnimatorFW3.BodyLength * fish.LocalScale.X / FishAnimatorFW3.GrowScale;
        // The pivot is not the middle of the body, so the fish is shifted until the point half a
        // length along its right axis lies on the egg's centre. This must follow the turn, which
        // changes that axis.
        fish.Position += Egg.Transform.Position - (FishAnimatorFW3.PivotTransform.Position + fish.Right * length / 2);
    }

    protected override void UpdateSick()
    {
        FishAnimatorFW3.IsSick = Logic.IsSick;
        // The second condition lets the value be written once more after the look has ended,
        // before the keyword is switched off below.
        if (LooksSick || sickActivated)
            FishAnimatorFW3.Material?.SetFloat("_Sickness", Sickness);
        if (LooksSick == sickActivated)
            return;

        // The assignment inside the call also stores the new state, which keeps this part from
        // running again until the look changes.
        FishAnimatorFW3.Material?.SetKeyword("M_SICK", sickActivated = LooksSick);
        FishAnimatorFW3.ForceNewTarget();
    }

    protected override void FixedUpdate()
    {
        if (!IsLive || Logic.IsEgg)
            return;

        FishAnimatorFW3.IsHungry = Logic.IsHungry;
        MoveBelly();
        FishAnimatorFW3.MyRigidbody.AddForce(CenterPush(CenterTransform.Position), ForceMode.Acceleration);
    }

    /// <summary>
    /// The animator can still be null here if initialization never took place. A food target is
    /// released so that it is not left held by a fish that is gone.
    /// </summary>
    protected override void OnDestroy()
    {
        (FishAnimatorFW3?.Target as TargetWrapperFW3)?.Release();
        base.OnDestroy();
    }

    private void MoveBelly()
    {
        float sinceFull = ConstantsLogic.MaxSecondsStandardFoodStoredInBelly - Logic.FoodSecondsRemaining;
        // A belly filled just now gives 1, one filled 300 seconds ago 0.5, and after 600 seconds
        // it is flat. With an automatic feeder it is kept flat.
        float fullness = Logic.Aquarium is { HasAutoFeeder: true } ? 0 : Scalar.Clamp01(1 - sinceFull / FullBellySeconds);
        FishAnimatorFW3.BellyPhase = float.Lerp(FishAnimatorFW3.BellyPhase, fullness, BellySmoothing);
    }
}

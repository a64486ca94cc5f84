/*
 * Steers a fish's physics body towards its current target, once per fixed step. FixedUpdateMover
 * measures the way from the mouth, eases the speeds towards the goals set along with the target,
 * then turns, thrusts, bends the spine and holds the body above the gravel. Trigger callbacks feed
 * it between steps with an avoiding force and a flag, which one step uses and then clears.
 * SetNewTarget comes last, because everything before it reads the present target. An egg leaves
 * this path early and only wobbles in place.
 */
using Marindel3.Logic;
using Tessmar.Host.Physics;

namespace Marindel3.Gfx;

// How the fish gets to its target. The easing shares are per fixed step.
public sealed partial class FishGfx
{
    private const float RotateSpeed = 720.0072f;
    private const float MoveSpeed = 75f;
    private const float MinDrag = 0.2f;
    private const float DragAdd = 0.5f;
    private const float MaxPitch = 60f;

    /// <summary>Food nearer than this is sucked in; the mouth opens at four times the distance.</summary>
    private const float SuckDistance = 0.8f;
    private const float GapeDistance = 4f * SuckDistance;

    /// <summary>How much harder a fish brakes in front of food or a victim.</summary>
    private const float LungeBraking = 30f;

    private const float DampVelAtBorderRange = 2f;
    private const float GlassDamping = 0.85f;
    private const float SurfaceDamping = 0.8f;
    private const float NearGroundHeight = 3f;
    private const float LiftPerDepth = 5f;
    private const float DropSpeed = 10f;

    private float overallSwimSpeed = 0.25f;
    private float overallRotateSpeed = 0.25f;
    /// <summary>
    /// The goals that choosing a target sets. The two speeds above ease towards them each step, so
    /// a new target does not change the pace at a jerk.
    /// </summary>
    private float newOverallSwimSpeed = 0.25f;
    private float newOverallRotateSpeed = 0.25f;
    private float babySpeedMultiplier = 1f;

    /// <summary>Pitch and heading in degrees, and their change per second.</summary>
    private Vector2 currentAngle, currentRotateSpeed;
    private float currentBendChange;
    /// <summary>
    /// Heading still to be turned, as a signed share of a half turn: 90 degrees off is 0.5 either
    /// way. It drives the bend of the spine and the braking.
    /// </summary>
    private float fishYAcc;
    private float percentLookingAtTarget;
    private float finDownPressure;
    private Vector3 obstacleAvoidForce;
    private bool avoidInProgress;
    private bool nearGround;

    private Rigidbody Body => MyRigidbody!;

    /// <summary>
    /// FixedUpdate reads this before the mover runs, so it describes the movement of the previous
    /// step.
    /// </summary>
    private FishActivity Activity => new()
    {
        SwimSpeed = overallSwimSpeed,
        RotateSpeed = overallRotateSpeed,
        FishYAcc = fishYAcc,
        PercentLookingAtTarget = percentLookingAtTarget,
        FinDownPressure = finDownPressure,
        Stamina = stamina,
        BellyPhase = Logic.IsEgg ? 0f : TargetBellyPhase,
        IsSick = sickActivated,
        IsAvoiding = avoidInProgress,
        IsNearGround = nearGround,
    };

    /// <summary>A bought fish dives in from the surface.</summary>
    public override void MakeJustPurchased()
    {
        if (!IsInitialized || Logic.IsEgg)
        {
            return;
        }

        Transform.Position = AquariumGfx.GetRandomDropPosition(this);
        Follow(Wander(5f, RestingDepth), GetSpeed(0.2f, 0.1f), extraTurn: 0.1f);
        // Turn clamps the pose to MaxPitch but not this angle, so the fish holds -60 degrees until
        // the angle has eased past that.
        currentAngle.X = -90f;
        if (!Manager.RendererPaused)
        {
            Body.AddForce(Vector3.Down * DropSpeed, ForceMode.VelocityChange);
        }
    }

    public void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    public void OnTriggerStay(Collider other)
    {
        int layer = other.SceneObject.Layer;
        if (IsLive && !Logic.IsEgg && layer is not (ResourcesGfx.LayerPlantPhys or ResourcesGfx.LayerPlantRootPhys))
        {
            avoidInProgress = layer != ResourcesGfx.LayerFishPhys;
            // The push points away from the centre of the other collider, grows with the swim
            // speed and adds up over all contacts until the next step clears it.
            obstacleAvoidForce += (CenterTransform.Position - other.Bounds.Center) * overallSwimSpeed * 0.5f;
        }
    }

    /// <summary>A fish faces its own -x.</summary>
    private static Quaternion Attitude(float yaw, float pitch) =>
        Quaternion.AngleAxis(yaw, Vector3.Up) * Quaternion.AngleAxis(pitch, Vector3.Back);

    /// <summary>
    /// Brakes only towards the wall the fish is heading for. In a tank 20 wide, a mouth at 19
    /// moving at 3 has 1 unit left and slows to 2.55; moving at -3 it has 19 and keeps its speed.
    /// </summary>
    private static float DampAtGlass(float speed, float position, float tankSize) =>
        (speed < 0f ? position : tankSize - position) < DampVelAtBorderRange ? speed * GlassDamping : speed;

    /// <summary>
    /// Initialize must have set the tank, the model and any egg before this, as all three are read
    /// here.
    /// </summary>
    private void StartMover()
    {
        if (Egg is not null)
        {
            Target = EggFishTarget.GetNewTarget(Egg);
            Transform.Position = Target.Position;
            return;
        }

        // A sick fish looks for its place from somewhere in the tank too, not from the corner where it was made.
        float depth = GfxData.SwimType == FishSwimType.Ground ? AquariumGfx.Dimension.Y : UsualDepth;
        Transform.Position = AquariumGfx.GetRandomPosition(2f, depth, 2f, checkDecoCollision: true);
        Target = LooksSick
            ? SickFishTarget.GetNewSickFishTarget(this, SickTargetSeconds)
            : EmptyFishTarget.GetNewTarget(Transform.Position);
        // Puts a sick fish straight at the place just chosen for it.
        Transform.Position = Target.Position;

        // Or every fish of a tank would set out the same way.
        currentAngle.Y = Chance.Range(0f, 360f);
        Transform.Rotation = Attitude(currentAngle.Y + 180f, 0f);
    }

    private void FixedUpdateMover()
    {
        if (!Target.IsValid)
        {
            Target = EmptyFishTarget.GetNewTarget(Transform.Position);
        }

        if (Logic.IsEgg)
        {
            WobbleInEgg();
            return;
        }

        Vector3 way = WayToTarget();
        float distance = way.Length();
        // Must come before the flag is cleared below; it counts the steps spent against obstacles.
        AvoidWasTriggered(avoidInProgress);
        // Only swimming is slowed for the young: a newborn settles at 0.6 of the goal, but turns
        // as briskly as an adult.
        overallSwimSpeed = float.Lerp(overallSwimSpeed, newOverallSwimSpeed * babySpeedMultiplier, ConstantsGfx.Fac95InvFps30);
        overallRotateSpeed = float.Lerp(overallRotateSpeed, newOverallRotateSpeed, ConstantsGfx.Fac95InvFps30);
        Turn(Target.Type == FishTargetType.LookAt ? -Target.Direction : way.Normalized);
        Thrust(way.Normalized, distance);
        Undulate();
        (obstacleAvoidForce, avoidInProgress) = (Vector3.Zero, false);
        // Runs after the flag is cleared, so that an avoidance raised near the gravel lasts into
        // the next step.
        KeepInBounds();
        UpdateStamina();
        SetNewTarget(distance);
    }

    private void WobbleInEgg()
    {
        FishBoneSpineRoot spine = FishBones.SpineRootBone;
        // Pitch and heading swing at different rates, so the wobble does not simply rock along one
        // line.
        currentAngle = new Vector2(6f * MathF.Sin(0.75f * Time.Elapsed), 15f * MathF.Sin(Time.Elapsed));
        // Shifts the root by the scaled offset of the body's middle, so that the middle and not
        // the root lies in the egg, whatever the size.
        Transform.Position = Target.Position - lastDisplayedSize * (GfxData.RendererBounds.Center + spine.Transform.LocalPosition);
        Transform.LocalRotation = Attitude(currentAngle.Y, currentAngle.X);
        spine.SwimTime += Time.DeltaTime * 0.25f;
        spine.Calculate(0.5f, 0f);
    }

    /// <summary>From the mouth to where the fish aims. Near something to bite, it also opens the mouth.</summary>
    private Vector3 WayToTarget()
    {
        Vector3 mouth = MouthPoint.Position;
        // A staying fish gets a way of one unit straight ahead, whatever the position of its
        // target.
        Vector3 way = Target.Type == FishTargetType.Stay ? -Transform.Right : Target.Position - mouth;
        float distance = way.Length();
        if (Target.Type == FishTargetType.Nibble || (Target.Type == FishTargetType.Food && distance < GapeDistance))
        {
            biology.OpenMouth();
        }

        if (Target.Type != FishTargetType.Food)
        {
            return way;
        }

        if (distance < SuckDistance)
        {
            // Pulls the food to the mouth and measures again, so that SetNewTarget can find it
            // within reach in this same step and feed the fish.
            Target.MoveTo(mouth);
            return Target.Position - mouth;
        }

        // Food sinks, so aim below it.
        return way + Vector3.Down * 0.1f * distance;
    }

    private void Turn(Vector3 look)
    {
        HelperGfx.GetAngles(look, out float pitch, out float heading);
        // Dividing by 180 brings both errors into -1 to 1. A fish 90 degrees off its food has an
        // error of 0.5 and aims to turn at about 360 degrees per second.
        Vector2 error = new Vector2(Scalar.DeltaAngle(pitch, currentAngle.X), Scalar.DeltaAngle(heading + 90f, currentAngle.Y)) / 180f;
        fishYAcc = error.Y;
        percentLookingAtTarget = 1f - MathF.Abs(error.Y);

        // The floor of 0.1 keeps a nearly idle fish turning; one after food always turns at full
        // eagerness.
        float eagerness = Target.Type == FishTargetType.Food ? 1f : Math.Max(overallRotateSpeed, 0.1f);
        currentRotateSpeed = Vector2.Lerp(currentRotateSpeed, -error * RotateSpeed * eagerness, ConstantsGfx.Fac95InvFps30);
        currentAngle += currentRotateSpeed * Time.DeltaTime;
        Body.MoveRotation(Attitude(currentAngle.Y + 180f, Math.Clamp(currentAngle.X, -MaxPitch, MaxPitch)));
    }

    private void Thrust(Vector3 direction, float distance)
    {
        float farness = Math.Min(distance, 1f);
        // Half a unit from food this gives 15, which takes the drag aimed at to 7.7. For an
        // ordinary target it gives 0.5 and, when facing it, a drag of 0.45.
        float arriving = (1f - farness) * (Target.Type is FishTargetType.Food or FishTargetType.Attack ? LungeBraking : 1f);
        // Facing the wrong way brakes as well, so a fish slows down to turn instead of drifting
        // wide.
        float braking = Math.Max(MathF.Sqrt(MathF.Abs(fishYAcc)), arriving);
        Body.Drag = float.Lerp(Body.Drag, MinDrag + DragAdd * braking, ConstantsGfx.Fac80InvFps30);

        float effort = percentLookingAtTarget * overallSwimSpeed;
        finDownPressure = MathF.Sqrt(effort);
        // Capping by the distance keeps a fast fish from shooting past a near target.
        Vector3 desired = direction * Math.Min(effort, distance);
        // A nibbling fish has to touch what it feeds on, so it ignores the push.
        if (avoidInProgress && Target.Type != FishTargetType.Nibble)
        {
            desired += obstacleAvoidForce * Time.DeltaTime * 0.5f;
        }

        Vector3 velocity = Vector3.Lerp(Body.Velocity, farness * desired * MoveSpeed, ConstantsGfx.Fac99InvFps30);
        (Vector3 mouth, Vector3 tank) = (MouthPoint.Position, AquariumGfx.Dimension);
        Body.Velocity = new Vector3(
            DampAtGlass(velocity.X, mouth.X, tank.X),
            velocity.Y > 0f && Transform.Position.Y > tank.Y ? velocity.Y * SurfaceDamping : velocity.Y,
            DampAtGlass(velocity.Z, mouth.Z, tank.Z));
    }

    private void Undulate()
    {
        FishBoneSpineRoot spine = FishBones.SpineRootBone;
        // The bend may change only as fast as there is heading left to turn. Once the fish faces
        // its target the limit is 0, and no new bend is added.
        float limit = Time.DeltaTime * 4f * MathF.Abs(fishYAcc) * overallRotateSpeed;
        currentBendChange =
            float.Lerp(currentBendChange, Math.Clamp(fishYAcc - spine.BendPhase, -limit, limit), ConstantsGfx.Fac90InvFps30);
        spine.BendPhase = spine.BendPhase * ConstantsGfx.Fac99Fps30 + currentBendChange;
        // The floor keeps the body moving when the fish hardly swims; it takes over below a speed
        // of about 0.046. Time runs on while the fish is out of sight, where only the costly pose
        // is skipped.
        spine.SwimTime += Time.DeltaTime * Math.Max(MathF.Pow(overallSwimSpeed, 0.75f), 0.1f);
        if (IsVisible)
        {
            spine.Calculate(overallSwimSpeed, overallRotateSpeed);
        }
    }

    /// <summary>Fish do not collide with the gravel: within a unit of it they stop sinking, and in it they are lifted.</summary>
    private void KeepInBounds()
    {
        Vector3 mouth = MouthPoint.Position;
        // Takes the lowest of mouth, pelvic fin and tail end, but compares it with the gravel
        // under the mouth alone.
        float height = Math.Min(mouth.Y, Math.Min(LowPoint.Position.Y, EndPoint.Position.Y)) - AquariumGfx.FloorHeightAt(mouth);
        nearGround = height < NearGroundHeight;
        if (height < 1f)
        {
            avoidInProgress = true;
            float rise = Body.Velocity.Y;
            // At -0.2 the fish rises at 1 or more. At 0.5 a sinking speed of -2 is halved to -1,
            // while a rise of 2 stays as it is, since the larger value wins.
            rise = height < 0f ? Math.Max(rise, -LiftPerDepth * height) : Math.Max(rise, rise * height);
            Body.Velocity = Body.Velocity with { Y = rise };
        }
    }
}

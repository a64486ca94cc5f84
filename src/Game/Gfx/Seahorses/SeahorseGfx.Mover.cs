/*
 * Moves the seahorse one physics step at a time. Trigger contacts gather a push away from
 * obstacles; FixedUpdate then aims at the target, turns, swims, keeps clear of the gravel and sees
 * to the next target, in that order. The push and its flag outlive a step: Aim counts the flag,
 * Swim uses up and clears both, and KeepInBounds may set them again for the step after.
 */
using Tessmar.Host.Physics;

namespace Marindel3.Gfx;

public sealed partial class SeahorseGfx : ITriggerListener
{
    private const float SuckDistance = 0.5f;
    private const float MoveSpeed = 20;
    private const float MinDrag = 0.2f;
    private const float DragAdd = 0.5f;
    private const float SteepestPitch = 60;
    private const float OutwardDamping = 0.8f;

    /// <summary>Steps of being pushed aside after which a target is given up.</summary>
    private const int CancelAfterAvoidTime = 33;

    // Pitch and yaw, in degrees and degrees per second.
    private Vector2 currentAngle;
    private Vector2 currentRotateSpeed;

    private Vector3 obstacleAvoidForce;
    private bool avoidInProgress;
    private int avoidCounter;
    private float nearGroundFactor;

    /// <summary>How far the tail, with half a body's length to spare, is above the gravel.</summary>
    private float GroundClearance => LowPoint.Position.Y - LastDisplayedSize - AquariumGfx.FloorHeightAt(LowPoint.Position);

    void ITriggerListener.OnTriggerEnter(Collider other) => Avoid(other);

    void ITriggerListener.OnTriggerStay(Collider other) => Avoid(other);

    protected override void FixedUpdate()
    {
        if (!IsLive)
            return;

        // Uses the ground factor that the step before left, since KeepInBounds runs later. An egg
        // gets this call too.
        biology.Step(nearGroundFactor);
        DropSpentTarget();
        if (Logic.IsEgg)
        {
            // It hatches facing the way it lay, which is a yaw of half a turn.
            RockInEgg(Vector3.Zero, yawRate: 0.77f, tiltRate: 0.5f, -Vector3.UnitX);
            currentAngle = new Vector2(0, 180);
            return;
        }

        Vector3 way = Aim();
        float distance = way.Length();
        Vector3 direction = Direction(way, distance);
        EaseSpeeds(BabySpeedMultiplier);
        float looking = TurnTowards(Target.Type == FishTargetType.LookAt ? Target.Direction : direction);
        // Facing straight away from its way gives a looking of 0 and so no drive of its own: it
        // has to turn before it gets going.
        Swim(Shortened(direction * (looking * OverallSwimSpeed), distance), looking);
        KeepInBounds();
        SetNewTarget(distance, looking);
        rig.Neck.LookTarget = Target;
    }

    /// <summary>
    /// Slows only motion that leads further out. With X at -1 and a minimum of 0, a speed of -2
    /// becomes -1.6, while a speed of 2 passes unchanged and brings it back.
    /// </summary>
    private static float Damped(float speed, float position, float min, float max) =>
        (speed < 0 && position < min) || (speed > 0 && position > max) ? speed * OutwardDamping : speed;

    private void Avoid(Collider other)
    {
        if (!IsLive)
            return;

        avoidInProgress = true;
        obstacleAvoidForce += (Transform.Position - other.Bounds.Center) * OverallSwimSpeed;
    }

    private Vector3 Aim()
    {
        Vector3 mouth = MouthPoint.Position;
        Vector3 way = Target.Type == FishTargetType.Stay ? -Transform.Right : Target.Position - mouth;
        GiveUpIfBlocked();
        if (Target.Type != FishTargetType.Food)
            return way;
        if (way.Length() >= SuckDistance)
            return BelowFood(way, way.Length());

        Target.MoveTo(mouth);
        // The food has just been moved, so the way is measured again for the steps that follow.
        return Target.Position - mouth;
    }

    private void GiveUpIfBlocked()
    {
        if (IsNight || SickActivated)
            return;

        // One step without a push starts the count again, so it takes 33 in a row to give a target
        // up. Food is never given up this way, and at night or in sickness the count stands still.
        avoidCounter = avoidInProgress && Target.Type != FishTargetType.Food ? avoidCounter + 1 : 0;
        if (avoidCounter >= CancelAfterAvoidTime)
        {
            Target.Invalidate();
            avoidCounter = 0;
        }
    }

    /// <summary>Leans only half as steeply as the way goes, and tells how well it faces that way already, from 0 to 1.</summary>
    private float TurnTowards(Vector3 direction)
    {
        HelperGfx.GetAngles(direction, out float pitch, out float yaw);
        // Errors are taken the short way round: from 350 to 10 degrees is 20, not -340.
        var error = new Vector2(Scalar.DeltaAngle(currentAngle.X, pitch / 2), Scalar.DeltaAngle(currentAngle.Y, yaw));
        float eagerness = Target.Type == FishTargetType.Food ? 1 : MathF.Max(OverallRotateSpeed, 0.1f);
        currentRotateSpeed = Vector2.Lerp(currentRotateSpeed, error * eagerness, ConstantsGfx.Fac95InvFps30);
        currentAngle += currentRotateSpeed * Time.DeltaTime;
        Body.MoveRotation(Quaternion.Euler(-Scalar.Clamp(currentAngle.X, -SteepestPitch, SteepestPitch), currentAngle.Y + 180, 0));
        // Only yaw counts: 1 when facing the way, 0.5 at 90 degrees off and 0 at 180. Swim takes
        // the square root of 1 minus this, so it must not exceed 1.
        return 1 - MathF.Abs(error.Y) / 180;
    }

    private void Swim(Vector3 desired, float looking)
    {
        Body.Drag = float.Lerp(Body.Drag, MinDrag + DragAdd * MathF.Sqrt(1 - looking), ConstantsGfx.Fac80InvFps30);
        desired += obstacleAvoidForce * (Time.DeltaTime / 2);
        (avoidInProgress, obstacleAvoidForce) = (false, Vector3.Zero);

        Vector3 velocity = Vector3.Lerp(Body.Velocity, desired * MoveSpeed, ConstantsGfx.Fac99InvFps30);
        (Vector3 at, Vector3 tank) = (Transform.Position, AquariumGfx.Dimension);
        // Y has no lower limit here because KeepInBounds looks after the floor.
        Body.Velocity = new Vector3(
            Damped(velocity.X, at.X, 0, tank.X), Damped(velocity.Y, at.Y, float.MinValue, tank.Y), Damped(velocity.Z, at.Z, 0, tank.Z));
    }

    /// <summary>Shies away from the gravel, which it does not collide with, and never lets the tail into it.</summary>
    private void KeepInBounds()
    {
        float clearance = GroundClearance;
        CalcNearGround(clearance);
        if (clearance < 1)
        {
            avoidInProgress = true;
            obstacleAvoidForce += Vector3.Up;
        }

        if (clearance < 0)
        {
            // Clearance is negative here, so this lifts the body by just the shortfall: at -0.3 it
            // rises by 0.3.
            Transform.LocalPosition += Vector3.Down * clearance;
            Body.Velocity = Body.Velocity with { Y = MathF.Max(Body.Velocity.Y, 0) };
        }

        CalcNearGround(MathF.Max(clearance, 0));
    }

    /// <summary>
    /// Heads for 1 at the gravel and for 0 from 2 units up; half a unit gives 0.75. The easing
    /// keeps the tail from snapping into its curl.
    /// </summary>
    private void CalcNearGround(float clearance) =>
        nearGroundFactor = float.Lerp(nearGroundFactor, 1 - Scalar.Clamp01(clearance / 2), ConstantsGfx.Fac90Inv);
}

/*
 * Steers the turtle's rigid body in each physics step. Aim turns the current target into a
 * direction and a distance and sets the head's mood. TurnTowards then applies torque and reports
 * how well the body faces that way, which Swim uses to hold back thrust while it is still turning.
 * Corrections for decorations, surface, gravel and tilt follow. SetNewTarget comes last, so it
 * sees a target that LookAhead has just invalidated.
 */
using Tessmar.Host.Physics;

namespace Marindel3.Gfx;

public sealed partial class TurtleGfx
{
    /// <summary>How near the mouth food is drawn in.</summary>
    internal const float SuckDistance = 0.8f;

    private const float Drag = 0.1f;
    private const float AngularDrag = 0.5f;
    private const float SinkWhileTurning = 0.1f;
    private const float ResubmergeSpeed = 0.2f;
    private const float RightingTorque = 3;

    /// <summary>Nearer than this, it makes straight for its target whichever way it faces.</summary>
    private const float CloseRange = 2;

    private float nextPathCollisionCheckIn;

    private Vector3 EatPoint => TurtleBones!.EatPos.Position;

    protected override void FixedUpdate()
    {
        if (!IsLive)
            return;

        DropSpentTarget();
        if (Logic.IsEgg)
        {
            // An egg rocks and does nothing else: no target, swimming or bounds apply until it has
            // hatched.
            RockInEgg(GfxData.RendererBounds.Center, yawRate: 1, tiltRate: 0.75f, Vector3.Back);
            return;
        }

        (Vector3 direction, float distance) = Aim();
        EaseSpeeds(swimFactor: 1);
        float looking = TurnTowards(direction);
        Swim(direction, distance, looking);
        LookAhead();
        KeepInBounds();
        RightItself();
        SetNewTarget(distance, looking);
    }

    private (Vector3 Direction, float Distance) Aim()
    {
        // Measured from the mouth, not the body's centre, so that reaching the target means the
        // mouth is there.
        Vector3 way = Target.Type == FishTargetType.Stay ? Transform.Right : Target.Position - EatPoint;
        float distance = way.Length();
        if (Target.Type != FishTargetType.Food)
        {
            head.BioNormal();
            return (Target.Type == FishTargetType.LookAt ? Target.Direction : Direction(way, distance), distance);
        }

        // Within reach the food comes to the mouth. Farther off the way is adjusted by BelowFood,
        // but the distance stays the straight one to the food, on which the head's stretch
        // depends.
        if (distance < SuckDistance)
            Target.MoveTo(EatPoint);
        else
            way = BelowFood(way, distance);
        head.BioEatingFood(distance);
        return (Direction(way, distance), distance);
    }

    /// <summary>Tells how well it faces that way already, from 0 to 1.</summary>
    private float TurnTowards(Vector3 direction)
    {
        Vector3 euler = (Quaternion.Conjugate(Transform.Rotation) * Quaternion.LookRotation(direction, Vector3.Up)).EulerAngles;
        // Wraps each angle to the short way round, so 350 degrees counts as -10.
        var error = new Vector3(Scalar.DeltaAngle(0, euler.X), Scalar.DeltaAngle(0, euler.Y), Scalar.DeltaAngle(0, euler.Z));
        // The wanted spin meets its limit at an error of 10 degrees, whatever the rotate speed,
        // since 0.2 * 10 is 2. The torque follows the difference from the present spin, so it also
        // brakes.
        Vector3 desired = Shortened(Transform.TransformDirection(error) * (0.2f * OverallRotateSpeed), 2 * OverallRotateSpeed);
        Body.AngularDrag = AngularDrag;
        Body.AddTorque((desired - Body.AngularVelocity) * (4 * OverallRotateSpeed), ForceMode.Acceleration);

        // Facing 90 degrees away gives 0.5, squared to 0.25; at 180 degrees or more it is 0.
        float aligned = 1 - MathF.Min(error.Length() / 180, 1);
        return aligned * aligned;
    }

    private void Swim(Vector3 direction, float distance, float looking)
    {
        float speed = BabySpeedMultiplier * OverallSwimSpeed;
        // Full speed is wanted from distance * looking = 1.25 upwards. A turtle facing the wrong
        // way has a looking near 0, so it brakes and turns first.
        Vector3 desired = Shortened((distance < CloseRange ? direction : Transform.Forward) * (8 * speed * distance * looking), 10 * speed);
        Vector3 sink = Target.Type == FishTargetType.LookAt ? Vector3.Down * SinkWhileTurning : Vector3.Zero;
        Body.Drag = Drag;
        Body.AddForce((desired - Body.Velocity) * (3 * OverallSwimSpeed) + sink, ForceMode.Acceleration);
    }

    /// <summary>Now and then checks for a decoration ahead, and backs away from one with a turn.</summary>
    private void LookAhead()
    {
        const float TurnAway = 0.3f;
        nextPathCollisionCheckIn -= Time.DeltaTime;
        if (nextPathCollisionCheckIn > 0)
            return;

        // The random pause spreads the sphere casts of several turtles over different steps.
        nextPathCollisionCheckIn = Chance.Range(0.5f, 1f);
        float radius = 0.25f * LastDisplayedSize;
        Vector3 neck = TurtleBones![TurtleJoint.Head].Position;
        float reach = radius + 3 * OverallSwimSpeed;
        if (!PhysicsWorld.Current.SphereCast(neck, radius, Transform.Forward, out _, reach, ResourcesGfx.MaskDecoPhysics))
            return;

        Target.Invalidate();
        Body.AddForce(-Transform.Forward, ForceMode.VelocityChange);
        Body.AddTorque(Transform.Up * TurnAway, ForceMode.VelocityChange);
    }

    /// <summary>Holds the body between the surface and the gravel, neither of which it collides with.</summary>
    private void KeepInBounds()
    {
        // Rising at 0.5 becomes sinking at 0.2, while a faster descent is left as it is.
        if (Transform.Position.Y > AquariumGfx.Dimension.Y)
            Body.Velocity = Body.Velocity with { Y = MathF.Min(Body.Velocity.Y, -ResubmergeSpeed) };

        // The deeper of the two capsules decides; a value of 0 or less means both are clear of the
        // gravel.
        float depth = MathF.Max(DepthInGravel(GfxData.Collider1), DepthInGravel(GfxData.Collider2));
        if (depth <= 0)
            return;

        Body.Position += Vector3.Up * depth;
        Body.AddForce(Vector3.Up * depth, ForceMode.VelocityChange);
    }

    /// <summary>Steering alone is too weak to stop a turtle that is wedged against something from rolling onto its back.</summary>
    private void RightItself()
    {
        // Nothing at an up component of 0.87, about 30 degrees of tilt, and full torque at 0.6,
        // about 53 degrees. The cross product is the axis that turns the body's up towards the
        // world's.
        float tilt = Scalar.InverseLerp(0.87f, 0.6f, Transform.Up.Y);
        Body.AddTorque(Vector3.Cross(Transform.Up, Vector3.Up).Normalized * (RightingTorque * tilt), ForceMode.Acceleration);
    }

    private float DepthInGravel(FishGfxData.CColliderData capsule)
    {
        // The capsule lies along x and its height includes the round caps. With height 2 and
        // radius 0.5 the two cap centres are 0.5 either side of its centre, and the lower one
        // counts.
        Vector3 half = Vector3.UnitX * (capsule.Height / 2 - capsule.Radius);
        return MathF.Max(DepthAt(capsule.Center - half), DepthAt(capsule.Center + half));

        float DepthAt(Vector3 local)
        {
            Vector3 point = CenterTransform.TransformPoint(local);
            return AquariumGfx.FloorHeightAt(point) - (point.Y - GfxData.Collider1.Radius * LastDisplayedSize);
        }
    }
}

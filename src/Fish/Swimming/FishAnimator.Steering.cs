using Tessmar.Host.Physics;

namespace Finwork3;

// Torque and force each answer an error and its rate of change, and build up slowly. Only the water's drag brakes.
public sealed partial class FishAnimator
{
    // Radians a second.
    private const float MaxRotateSpeed = 5;
    private const float ForceSmoothing = 0.05f;

    // A share of its length: how far above the ground a fish keeps its spine, so that its belly and wings stay clear.
    private const float GroundClearance = 0.15f;
    private const float GroundBrake = 6;

    // Turns a look along +z into one along -x, which is where a fish has its head.
    private static readonly Quaternion HeadFirst = Quaternion.Euler(0, 90, 0);

    private Vector3 force, torque, lastRotationError, lastMovementError;

    // 1 when facing the target, 0 when facing away.
    private float lookTargetFactor;

    /// <summary>The height at which the fish glides over the highest ground under its front half.</summary>
    public float GetBottomHeight()
    {
        float height = MathF.Max(GroundUnder(PivotTransform.Position), GroundUnder(PivotTransform.Position - Transform.Right));
        foreach (BoneInfo bone in bones.SpineBoneInfo.AsSpan(0, bones.SpineBoneInfo.Length / 2))
            height = MathF.Max(height, GroundUnder(bone.Transform.Position));
        return height + GroundClearance * BodyLength;
    }

    private float GroundUnder(Vector3 point)
    {
        // From just under the fish first, so that an arch above it is not taken for the ground.
        (float slack, int mask) = (BodyLength / 20, config.GroundCollisionLayerMask);
        foreach (float rise in (ReadOnlySpan<float>)[-slack, slack, aquarium?.TopY ?? 0])
        {
            Vector3 origin = point + Vector3.Up * rise;
            if (PhysicsWorld.Current.Raycast(origin, Vector3.Down, out RaycastHit hit, float.MaxValue, mask, hitTriggers: false))
                return hit.Point.Y;
        }

        return 0;
    }

    private void Move(FishTarget target)
    {
        Vector3 direction = target.TargetVector.Normalized;
        if (config.GroundCollisionLayerMask != 0)
            direction = FollowGround(direction, staysLow: target is BottomTarget);

        Turn(Quaternion.LookRotation(direction) * HeadFirst);
        Swim(direction * lookTargetFactor);
    }

    /// <summary>Draws a fish that stays low down to its gliding height. The gravel stops nobody, so any fish below it is lifted.</summary>
    private Vector3 FollowGround(Vector3 direction, bool staysLow)
    {
        float lift = GetBottomHeight() - Transform.Position.Y;
        if (lift < 0 && !staysLow)
            return direction;

        float brake = lift > 0 ? GroundBrake * MathF.Max(0, -MyRigidbody.Velocity.Y) : 0;
        MyRigidbody.AddForce(Vector3.Up * (Scalar.Clamp(lift / 4, -1, 1) + brake), ForceMode.Acceleration);
        return (direction with { Y = MathF.Max(direction.Y, 0) + lift / 10 }).Normalized;
    }

    private void Turn(Quaternion wanted)
    {
        Quaternion turn = wanted * Quaternion.Inverse(Transform.Rotation);
        Vector3 error = new Vector3(turn.X, turn.Y, turn.Z) * Scalar.Sign(turn.W);
        MyRigidbody.MaxAngularVelocity = MaxRotateSpeed * RelativeSwimSpeed;
        Vector3 command = MyRigidbody.MaxAngularVelocity * (error + (error - lastRotationError) / Time.DeltaTime);

        (lastRotationError, lookTargetFactor) = (error, Scalar.Clamp01(1 - Quaternion.Angle(wanted, Transform.Rotation) / 180));
        torque = Vector3.Lerp(torque, command, float.Lerp(0.025f, 0.25f, lookTargetFactor));
        MyRigidbody.AddTorque(torque, ForceMode.Acceleration);
    }

    private void Swim(Vector3 error)
    {
        float thrust = 2 * fishData.Speed * config.SwimSpeedMultiplier * MathF.Sqrt(GrowScale) * RelativeSwimSpeed;
        force = Vector3.Lerp(force, thrust * (error + (error - lastMovementError) / Time.DeltaTime), ForceSmoothing);
        lastMovementError = error;
        MyRigidbody.AddForce(force, ForceMode.Acceleration);
    }
}

/*
 * Steers a jelly. While it is an egg, UpdateMove keeps it at the egg's place; afterwards it swims
 * towards targetPosition. A swimming frame counts down the target's time, draws a new target if
 * needed, turns currentAngle a little and then moves along the jelly's own up axis, so a change of
 * course shows as a curve. The pulse gives the speed, and the tentacles come last because they
 * trail from the new pose.
 */
namespace Marindel3.Gfx;

public sealed partial class JellyGfx
{
    private const float TargetReachDistance = 1;
    private const float TargetSeconds = 30;

    /// <summary>Degrees per frame.</summary>
    private const float MaxAngleChangeVelocity = 0.25f;

    private const float SwimTempo = 0.25f;
    private const float EggTempo = 0.05f;

    private Vector3 targetPosition;
    private float autoTargetChangeInSeconds;

    // Pitch and yaw, in degrees and degrees per frame.
    private Vector2 currentAngle;
    private Vector2 angleChangeVelocity;

    private bool IsAtTarget => Vector3.Distance(targetPosition, Transform.Position) < TargetReachDistance;

    public override void MakeJustPurchased()
    {
        if (IsInitialized && !Logic.IsEgg)
            Transform.Position = TankGfx!.GetRandomDropPosition(this);
    }

    /// <summary>
    /// Putting the target where the jelly already is makes IsAtTarget true, so the next swimming
    /// frame draws a new one.
    /// </summary>
    public override void InvalidateCurrentTarget() => (targetPosition, autoTargetChangeInSeconds) = (Transform.Position, 0);

    public override void HatchEgg()
    {
        if (Egg is not null)
        {
            // Away from the viewer, since eggs drift along the inner edge of the ring.
            (targetPosition, autoTargetChangeInSeconds) = (Egg.CreaturePosition * Chance.Range(1.5f, 2f), TargetSeconds);
            currentAngle = AnglesAlong(Transform.Up);
            // SetSize turned this off for the egg and may return early after hatching: at Size 0
            // an egg and a newborn have the same scale.
            selectCollider.Enabled = true;
        }

        base.HatchEgg();
    }

    protected override void UpdateMove()
    {
        if (Logic.IsEgg)
        {
            LieInEgg();
            return;
        }

        autoTargetChangeInSeconds -= Time.DeltaTime;
        float speed = pulse.Swim(SwimTempo);
        if (autoTargetChangeInSeconds < 0 || IsAtTarget)
            ChooseTarget();

        TurnTowards(AnglesAlong(targetPosition - Transform.Position));
        Transform.Position += Transform.Up * (speed * Time.DeltaTime);
        tentacles?.Trail(Transform, speed);
    }

    /// <summary>The pitch and yaw that point the top of the bell along a direction.</summary>
    private static Vector2 AnglesAlong(Vector3 direction)
    {
        // GetAngles aims the model's front. Taking 90 degrees off the pitch aims its top instead:
        // straight up is pitch 90, which becomes 0, an upright jelly.
        HelperGfx.GetAngles(direction, out float pitch, out float yaw);
        return new Vector2(pitch - 90, yaw);
    }

    private void StartMove()
    {
        if (!Logic.IsEgg)
            ChooseTarget();

        currentAngle = AnglesAlong(targetPosition - Transform.Position);
        Transform.EulerAngles = new Vector3(currentAngle, 0);
    }

    private void ChooseTarget()
    {
        // A target within reach would be dropped on the next frame, so draw until one lies at
        // least 1 away.
        do
        {
            targetPosition = TankGfx!.GetRandomTarget(this);
        }
        while (IsAtTarget);
        autoTargetChangeInSeconds = TargetSeconds;
    }

    private void TurnTowards(Vector2 goal)
    {
        var error = new Vector2(Scalar.DeltaAngle(currentAngle.X, goal.X), Scalar.DeltaAngle(currentAngle.Y, goal.Y));
        Vector2 limit = new Vector2(MaxAngleChangeVelocity, 1) * Time.DeltaTime;
        // The old rate is damped and a small push added: at 60 frames a second, at most about
        // 0.004 for pitch and 0.017 for yaw, so a jelly tilts more slowly than it swings round.
        angleChangeVelocity = angleChangeVelocity * ConstantsGfx.Fac90 + Vector2.Clamp(error, -limit, limit);
        if (angleChangeVelocity.Length() > MaxAngleChangeVelocity)
            angleChangeVelocity = angleChangeVelocity.Normalized * MaxAngleChangeVelocity;

        currentAngle += angleChangeVelocity;
        Transform.EulerAngles = new Vector3(currentAngle, 0);
    }

    /// <summary>Shows the top of its bell to the viewer.</summary>
    private void LieInEgg()
    {
        UpdateEggPosition();
        Transform.Position = Egg?.CreaturePosition ?? Transform.Position;
        if (TankGfx?.MyCamera is { } camera)
        {
            Transform.LookAt(camera.Transform.Position);
            Transform.Rotate(new Vector3(90, 0, 0));
        }

        // The returned speed is dropped: in the egg the bell pulses at a fifth of the swimming
        // tempo but does not travel.
        pulse.Swim(EggTempo);
        tentacles?.Hang(-Transform.Up);
    }
}

/*
 * Works out, in each fixed step, the angles from the seahorse's body to its LookTarget, or zero
 * without one, and eases the neck towards them.
 */
namespace Marindel3.Gfx;

/// <summary>Slowly turns a seahorse's head towards where it is going.</summary>
public sealed class SeahorseNeck : Component
{
    // Degrees; z is positive downwards.
    private const float MaxYAngle = 40;
    private const float MinZAngle = -50;
    private const float MaxZAngle = 30;

    private const float SmoothSeconds = 1;
    private const float MostDegreesPerSecond = 25;

    private Vector3 angles;
    private float rotateSpeedY;
    private float rotateSpeedZ;

    /// <summary>With none, the neck relaxes.</summary>
    public IFishTarget? LookTarget { get; set; }

    protected override void FixedUpdate()
    {
        (float y, float z) = LookTarget is null ? (0, 0) : AnglesTo(LookTarget);
        angles = new Vector3(0, Ease(angles.Y, y, ref rotateSpeedY), Ease(angles.Z, z, ref rotateSpeedZ));
        Transform.LocalEulerAngles = angles;
    }

    /// <summary>
    /// The goal is held at most 25 degrees ahead, which keeps SmoothDamp to about 25 degrees per
    /// second: from 0 towards 40 it first aims at 25, and at 40 itself once the angle has reached
    /// 15.
    /// </summary>
    private static float Ease(float angle, float goal, ref float speed) => Scalar.SmoothDamp(
        angle, Scalar.MoveTowards(angle, goal, MostDegreesPerSecond * SmoothSeconds), ref speed, SmoothSeconds, Time.DeltaTime);

    /// <summary>
    /// The angles are relative to the parent, since they end up in LocalEulerAngles. DeltaAngle
    /// takes the short way round before the clamp: from 350 to 10 it is 20, not -340.
    /// </summary>
    private (float Y, float Z) AnglesTo(IFishTarget target)
    {
        Vector3 way = target.Type == FishTargetType.LookAt ? target.Direction : target.Position - Transform.Position;
        HelperGfx.GetAngles(way, out float elevation, out float heading);
        Vector3 body = Transform.Parent!.EulerAngles;
        return (
            Scalar.Clamp(Scalar.DeltaAngle(body.Y, heading - 90), -MaxYAngle, MaxYAngle),
            Scalar.Clamp(Scalar.DeltaAngle(body.Z, -elevation), MinZAngle, MaxZAngle));
    }
}

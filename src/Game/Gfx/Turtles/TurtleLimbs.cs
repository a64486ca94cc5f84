/*
 * Turns the body's speed and spin into joint angles for arms, legs and tail. Move smooths both
 * inputs, Advance moves the phases of each side on, and Beat or Paddle turns phases into angles:
 * free swimmers beat their arms like wings, others paddle, and legs paddle in both cases. The
 * phases persist between calls, so a change of speed alters the pace and not the pose.
 */
namespace Marindel3.Gfx;

/// <summary>Paddles a turtle's limbs, faster the faster it swims and on the outside of a turn, and steers its tail.</summary>
internal sealed class TurtleLimbs(TurtleBones bones, TurtleGfxData look)
{
    private const float LeastSpeed = 0.5f;
    private const float FullSpeed = 10;
    private const float UpDownRate = 20;

    /// <summary>The share of their difference per second by which two flippers fall into step.</summary>
    private const float FlipperPull = 0.25f;

    private readonly float armMoveSpeedMultiplier = look.SwimType == TurtleSwimType.FreeSwimmer ? 9 : 15;

    private float smoothSwimForce;
    private float smoothTurnForce;
    private Stroke left;
    private Stroke right;
    private Vector3 tailAngles;

    /// <param name="speed">Of the body.</param>
    /// <param name="spin">The body's angular velocity in its own space.</param>
    public void Move(float speed, Vector3 spin)
    {
        // The least speed keeps the limbs moving at a twentieth of the full pace when the body is
        // still.
        smoothSwimForce = float.Lerp(smoothSwimForce, MathF.Max(speed, LeastSpeed) / FullSpeed, ConstantsGfx.Fac80Inv);
        smoothTurnForce = float.Lerp(smoothTurnForce, spin.Y, ConstantsGfx.Fac80Inv);
        Advance(ref left, smoothTurnForce);
        // The opposite sign makes a turn speed up the arm on one side only.
        Advance(ref right, -smoothTurnForce);
        if (look.SwimType == TurtleSwimType.FreeSwimmer)
        {
            Beat(TurtleJoint.ArmLeft, ref left.Arm, right.Arm, 1);
            Beat(TurtleJoint.ArmRight, ref right.Arm, left.Arm, -1);
        }
        else
        {
            Paddle(TurtleJoint.ArmLeft, look.MinArmAngle, look.RangeArmAngle, left.UpDown, left.Arm);
            // Paddle does not mirror its angles, so the added half beat puts the right arm at the
            // other end of its range. It is not stored in the phase.
            Paddle(TurtleJoint.ArmRight, look.MinArmAngle, look.RangeArmAngle, right.UpDown, right.Arm + MathF.PI);
        }

        Paddle(TurtleJoint.LegLeft, look.MinLegAngle, look.RangeLegAngle, left.UpDown, left.Leg);
        Paddle(TurtleJoint.LegRight, look.MinLegAngle, look.RangeLegAngle, right.UpDown, right.Leg);
        MoveTail(spin);
    }

    private static float Share(float wave) => (wave + 1) / 2;

    private void Advance(ref Stroke side, float turnAway)
    {
        float step = armMoveSpeedMultiplier * Time.DeltaTime;
        side.Arm = (side.Arm + step * (smoothSwimForce + Scalar.Clamp01(turnAway))) % MathF.Tau;
        // Legs run at half the pace and take the opposite turn, so the inner leg speeds up. With a
        // swim force of 0.5, a turn of 0.5 and a multiplier of 15, the left arm runs at 15 radians
        // per second and the right at 7.5, the left leg at 3.75 and the right at 7.5.
        side.Leg = (side.Leg + step * (smoothSwimForce + Scalar.Clamp01(-turnAway)) / 2) % MathF.Tau;
        // With other swim types this phase stays 0, which holds the lift in the middle of its
        // range.
        if (look.SwimType == TurtleSwimType.Default)
            side.UpDown = (side.UpDown + smoothSwimForce * UpDownRate * Time.DeltaTime) % MathF.Tau;
    }

    /// <summary>The wing stroke of a sea turtle. The lower bone follows a quarter of a beat behind.</summary>
    private void Beat(TurtleJoint upper, ref float phase, float otherPhase, float side)
    {
        // The remainder gives the short way round: from 0.1 to 6.2 it is about -0.18, not 6.1. The
        // phase is a reference, so the pull is kept for the next frame.
        phase += MathF.IEEERemainder(otherPhase - phase, MathF.Tau) * Time.DeltaTime * FlipperPull;
        (float sin, float cos) = MathF.SinCos(phase);
        (Vector2 min, Vector2 range) = (look.MinArmAngle, look.RangeArmAngle);
        float sweep = side * (min.Y + Share(cos) * range.Y);
        bones[upper].LocalEulerAngles = new Vector3(side * (min.X + Share(sin) * range.X), sweep, min.Y - Share(-cos) * range.Y);
        // The lower bone is found as the next joint, which relies on the order of TurtleJoint. The
        // side flips x and y but not z, which mirrors the stroke.
        bones[upper + 1].LocalEulerAngles = new Vector3(side * (min.X + Share(-cos) * range.X), sweep, min.Y - Share(cos) * range.Y);
    }

    private void Paddle(TurtleJoint upper, Vector2 min, Vector2 range, float upDownPhase, float phase)
    {
        (float sin, float cos) = MathF.SinCos(phase);
        bones[upper].LocalEulerAngles = new Vector3(min.X + range.X * Share(MathF.Sin(upDownPhase)), min.Y + range.Y * Share(sin), 0);
        bones[upper + 1].LocalEulerAngles = new Vector3(0, min.Y + range.Y * Share(-cos), 0);
    }

    private void MoveTail(Vector3 spin)
    {
        const float Sensitivity = 5;
        var limits = new Vector3(0, look.TailLeftRightAngle, look.TailUpDownAngle);
        // The bend is full from a spin of 0.2 upwards and half at 0.1. The zero in limits drops
        // the spin about x.
        Vector3 bend = Vector3.Clamp(spin * Sensitivity, -Vector3.One, Vector3.One) * limits;
        tailAngles = Vector3.Lerp(tailAngles, bend, ConstantsGfx.Fac90Inv);
        bones[TurtleJoint.Tail].LocalEulerAngles = bones[TurtleJoint.Tail2].LocalEulerAngles = tailAngles;
    }

    /// <summary>The phases of one side, in radians.</summary>
    private record struct Stroke
    {
        public float Arm;
        public float Leg;
        public float UpDown;
    }
}

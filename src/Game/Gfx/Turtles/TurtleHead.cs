/*
 * Animates neck and jaw by easing current values towards wanted ones. In each physics step the
 * view calls BioNormal or BioEatingFood, which only set the wishes; Move runs with the animation,
 * eases towards them and poses the bones.
 */
namespace Marindel3.Gfx;

/// <summary>Lets a turtle look about with its neck half drawn in, and stretch out with an open jaw for food.</summary>
internal sealed class TurtleHead(TurtleBones bones, TurtleGfxData look)
{
    private const float IdleInAmount = 0.5f;

    private float changeInSeconds;
    private float strength;
    private float newStrength;
    private float mouthOpen;
    private float newMouthOpen;
    private float inAmount = IdleInAmount;
    private float newInAmount = IdleInAmount;

    // X is from side to side and y up and down, in radians and radians per second.
    private Vector2 phase;
    private Vector2 change;
    private Vector2 newChange;

    public void BioNormal()
    {
        (newInAmount, newMouthOpen) = (IdleInAmount, 0);
        // Called in every step, but new wishes are drawn only once Move has counted the timer
        // below 0.
        if (changeInSeconds >= 0)
            return;

        changeInSeconds = Chance.Range(1f, 5f);
        newStrength = Chance.Range(0.1f, 0.5f) * Chance.Range(0.5f, 1f);
        newChange = new Vector2(Chance.Range(-2f, 2f), Chance.Range(-2f, 2f));
    }

    public void BioEatingFood(float distToTarget)
    {
        newStrength = 0;
        // At a distance of 1.3 or more the neck is half in and the jaw shut. At 1.05 the amount is
        // 0.25 and the jaw half open; at 0.8 the neck is out and the jaw wide open.
        newInAmount = Scalar.Clamp(distToTarget - TurtleGfx.SuckDistance, 0, IdleInAmount);
        newMouthOpen = 1 - newInAmount / IdleInAmount;
    }

    public void Move()
    {
        changeInSeconds -= Time.DeltaTime;
        mouthOpen = float.Lerp(mouthOpen, newMouthOpen, 0.5f);
        inAmount = float.Lerp(inAmount, newInAmount, 0.25f);
        strength = float.Lerp(strength, newStrength, ConstantsGfx.Fac99Inv);
        change = Vector2.Lerp(change, newChange, ConstantsGfx.Fac90Inv);
        // The changing speed is summed into a phase, so a new speed bends the movement without a
        // jump.
        phase += change * Time.DeltaTime;
        phase = new Vector2(phase.X % MathF.Tau, phase.Y % MathF.Tau);

        Vector2 turn = Vector2.Cos(phase) * strength;
        var angles = new Vector3(0, turn.X * look.HeadLeftRightAngle, turn.Y * (turn.Y > 0 ? look.HeadUpAngle : look.HeadDownAngle));
        // The head points to +x, so drawing in subtracts. The joints are chained and their shifts
        // add up: a drawnIn of 0.1 moves them by 0.05, 0.1 and 0.1, or 0.25 in all.
        Vector3 drawnIn = Vector3.UnitX * (look.HeadInOutAmount * inAmount);
        Pose(TurtleJoint.Head, look.HeadBonePos - drawnIn / 2, angles);
        Pose(TurtleJoint.Head2, look.Head2BonePos - drawnIn, angles);
        Pose(TurtleJoint.Head3, look.Head3BonePos - drawnIn, angles);
        bones[TurtleJoint.Jaw].LocalEulerAngles = new Vector3(0, 0, mouthOpen * look.OpenJawAngle);
    }

    private void Pose(TurtleJoint joint, Vector3 position, Vector3 angles) =>
        (bones[joint].LocalPosition, bones[joint].LocalEulerAngles) = (position, angles);
}

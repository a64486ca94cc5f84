/*
 * Moves a starfish by pushing its bones, with timers, heading and sway phase carried from step to
 * step. Crawl's order matters: CheckStuck only runs down the direction timer, and ChooseDirection
 * then picks a new course in the same step. HoldOn comes last, so the pushes of MoveArms rely on
 * the hold found one step earlier.
 */
namespace Marindel3.Gfx;

public sealed partial class StarfishGfx
{
    private const float EggTilt = 45;
    private const float EggSpinPerSecond = 30;
    private const float StuckCheckSeconds = 2;
    private const float StuckDistanceSquared = 0.02f;
    private const float TurnPerStep = 0.0975f;
    private const float SwayDegrees = 20;
    private const float SwayPerDistance = 5;

    /// <summary>In radians, which scatters the arms' phases.</summary>
    private const float SwayOffsetPerArm = 72;

    private float nextDirChange;
    private float targetDir;
    private float currentDir;
    private float maxVelocity;
    private float innerMovePhase;
    private float nextStuckCheck = StuckCheckSeconds;
    private Vector3 lastStuckPosition;

    private protected override void TurnInEgg() =>
        Transform.LocalEulerAngles = new Vector3(EggTilt, Transform.LocalEulerAngles.Y + Time.DeltaTime * EggSpinPerSecond, 0);

    private protected override void Crawl()
    {
        CheckStuck();
        ChooseDirection();
        MoveArms();
        if (BoneRoot.NeedsToBeTurned)
            BoneRoot.TurnOver(Logic.Size, Radius);
        BoneRoot.HoldOn(AquariumGfx, Radius);
    }

    private void CheckStuck()
    {
        nextStuckCheck -= Time.DeltaTime;
        if (nextStuckCheck > 0)
            return;

        // The squared limit equals about 0.14 units of travel between two checks.
        if (Vector3.DistanceSquared(Transform.Position, lastStuckPosition) < StuckDistanceSquared)
            nextDirChange = 0;
        (nextStuckCheck, lastStuckPosition) = (StuckCheckSeconds, Transform.Position);
    }

    private void ChooseDirection()
    {
        nextDirChange -= Time.DeltaTime;
        if (nextDirChange < 0)
        {
            nextDirChange = Chance.Range(10f, 30f);
            targetDir = Chance.Range(0f, 360f);
            // Adults with a radius above 2 go faster in proportion: a radius of 3 gives 0.15 to
            // 0.3.
            maxVelocity = Chance.Range(0.1f, 0.2f) * MathF.Max(gfxData.StarfishRadius / 2, 1);
        }

        // Covers 9.75 percent of what is left in each step: from 0 towards 100 it reaches 9.75,
        // then about 18.6.
        currentDir = float.Lerp(currentDir, targetDir, TurnPerStep);
    }

    private void MoveArms()
    {
        // The arms sway faster when the starfish does: at a speed of 0.2 the phase gains one
        // radian a second. Wrapping at a full turn leaves the sine unbroken.
        innerMovePhase = Scalar.Repeat(innerMovePhase + Time.DeltaTime * maxVelocity * SwayPerDistance, MathF.Tau);
        for (int index = 0; index < BoneRoot.Arms.Length; index++)
        {
            BoneRoot.Arms[index].MoveDirection(currentDir, maxVelocity);
            BoneRoot.Arms[index].SideMove(MathF.Sin(index * SwayOffsetPerArm + innerMovePhase) * SwayDegrees);
        }
    }
}

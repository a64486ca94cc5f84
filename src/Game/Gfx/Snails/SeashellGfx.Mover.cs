/*
 * Moves a snail through the tank by forces on its rig. Crawl runs each step: a snail outside the
 * bounds is dropped in anew; otherwise a hidden one waits in its shell and a crawling one chooses
 * its way, then Rig.HoldOn feels for the ground and Drive pushes and bends the foot. The timer
 * unhideIn divides the two states: HideInHouse starts it and WaitInHouse runs it down. ChooseWay
 * sets push and targetRotateForce, and Crawl eases rotateForce towards the latter.
 */
using Tessmar.Host.Physics;

namespace Marindel3.Gfx;

public sealed partial class SeashellGfx : ITriggerListener
{
    private const float HiddenOutAmount = 0.1f;
    /// <summary>
    /// This and the next are shares of the remaining gap, closed in each Crawl whatever the time
    /// step: at 0.05 half of it is gone after about 14 calls, at 0.02 after about 34.
    /// </summary>
    private const float OutAmountEase = 0.05f;
    private const float RotateForceEase = 0.02f;
    private const float ChanceToHideFromKnock = 0.2f;
    /// <summary>
    /// Rolled at each change of way, on average 7.5 seconds apart, so it comes to about once in 5
    /// minutes of crawling.
    /// </summary>
    private const float ChanceToHideUnprovoked = 0.025f;
    private const float EggTurnPerSecond = 20;

    // These four are for a scale of 1.
    private const float PopOutSpeed = 10;
    private const float EscapeSpeed = 18;
    private const float RightingTorque = 20;
    private const float BackingOffPush = -3;

    private const float BackingOffRotateForce = 120;
    private const float StuckTestSeconds = 5;
    private const float StuckDistance = 0.125f;

    /// <summary>A snail that gets no further than this, at a scale of 1, in so many seconds is caught in a cleft.</summary>
    private const float TrapRadius = 2.5f;
    private const float TrappedSeconds = 40;
    private const int LeapsBeforeRescue = 3;

    private float nextDirChangeInSec;
    private float push;
    private float targetRotateForce;
    private float rotateForce;
    private float unhideIn;
    private float outAmount = 1;
    private float scalePhase;
    private float nextStuckTestIn;
    private Vector3 lastStuckTestPosition;
    private bool isStuck;
    private Vector3 trapCenter;
    private float secondsInTrap;
    private int leaps;

    /// <summary>It is in its house.</summary>
    public bool IsHidden => unhideIn > 0;

    public override void MakeJustPurchased()
    {
        if (IsInitialized && !IsInEgg)
            EmergencyReplace();
    }

    public override void Replace()
    {
        // The snail's position is the centre of its middle ball, so it is raised by that ball's
        // radius.
        if (IsInitialized && !IsInEgg)
            PutAt(AquariumGfx.GetRandomPosition(this) + Vector3.Up * (SnailSkeleton.FootRadius * LastDisplayedSize));
    }

    public override void Annoy()
    {
        if (Chance.Value < ChanceToHideFromKnock)
            HideInHouse(addEscapeForce: false);
    }

    /// <summary>High on the glass it lets go.</summary>
    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Layer == ResourcesGfx.LayerBorderPhys)
            HideInHouse(addEscapeForce: true);
    }

    /// <summary>
    /// Does nothing while the snail is hidden, so repeated calls, as from UpdateSick, neither hop
    /// again nor lengthen the rest. With the timer at zero, ChooseWay is due to pick a new way as
    /// soon as the snail crawls again.
    /// </summary>
    public void HideInHouse(bool addEscapeForce)
    {
        if (IsHidden || IsInEgg)
            return;

        if (addEscapeForce)
            Hop(Rig.Middle.GroundNormal * EscapeSpeed);

        unhideIn = Chance.Range(5f, 10f);
        nextDirChangeInSec = push = targetRotateForce = rotateForce = 0;
    }

    private protected override void TurnInEgg() =>
        Transform.Rotate(new Vector3(MathF.Sin(Time.Elapsed), 1, 0) * (EggTurnPerSecond * Time.DeltaTime));

    private protected override void Crawl()
    {
        if (!AquariumGfx.AquariumSaveBounds.Contains(Transform.Position))
        {
            EmergencyReplace();
            return;
        }

        if (IsHidden)
            WaitInHouse();
        else
            ChooseWay();

        outAmount = float.Lerp(outAmount, IsHidden ? HiddenOutAmount : 1, OutAmountEase);
        rotateForce = float.Lerp(rotateForce, targetRotateForce, RotateForceEase);
        scalePhase = (scalePhase + Time.DeltaTime) % MathF.Tau;
        // This comes before Drive, which reads the IsGrounded and UprighterNeeded that Cling sets
        // here.
        Rig.HoldOn(IsHidden);
        for (int index = 0; index < Rig.Bones.Length; index++)
            Drive(index);
    }

    private void EmergencyReplace() => PutAt(AquariumGfx.GetRandomDropPosition(this));

    private void PutAt(Vector3 position)
    {
        StopBodies();
        Transform.SetPositionAndRotation(position, Quaternion.Euler(0, Chance.Range(0f, 360f), 0));
    }

    private void WaitInHouse()
    {
        unhideIn -= Time.DeltaTime;
        if (IsHidden)
            return;

        // HideInHouse takes effect here because unhideIn has just run out; a sick snail gets
        // another 5 to 10 seconds.
        if (Logic.IsSick)
        {
            HideInHouse(addEscapeForce: false);
            return;
        }

        // The hop makes room for the foot.
        Hop(Vector3.Up * PopOutSpeed);
    }

    private void Hop(Vector3 velocity)
    {
        // VelocityChange disregards mass, so heavy and light bodies gain the same speed and the
        // hop does not strain the joints between them.
        foreach (Rigidbody body in Bodies)
            body.AddForce(velocity * LastDisplayedSize, ForceMode.VelocityChange);
    }

    private void ChooseWay()
    {
        if (LeaveTrap())
            return;

        TestForBeingStuck();
        // While stuck, this overwrites both values in each step, so of a way picked below just the
        // sign lasts: 120, then a pick of -35, then -120.
        if (isStuck)
            (targetRotateForce, push) = (BackingOffRotateForce * Scalar.Sign(targetRotateForce), BackingOffPush * TargetSize);

        nextDirChangeInSec -= Time.DeltaTime;
        if (nextDirChangeInSec > 0)
            return;

        if (Chance.Value < ChanceToHideUnprovoked)
        {
            HideInHouse(addEscapeForce: false);
            return;
        }

        nextDirChangeInSec = Chance.Range(5f, 10f);
        push = Chance.Range(2f, 5f) * TargetSize;
        targetRotateForce = -Chance.Range(20f, 60f) * Scalar.Sign(targetRotateForce);
    }

    /// <summary>Backing off does not free it from every cleft. It then leaps, and in the end it is dropped in anew.</summary>
    private bool LeaveTrap()
    {
        if (Vector3.Distance(Transform.Position, trapCenter) > TrapRadius * LastDisplayedSize)
            (trapCenter, secondsInTrap, leaps) = (Transform.Position, 0, 0);

        secondsInTrap += Time.DeltaTime;
        if (secondsInTrap < TrappedSeconds)
            return false;

        secondsInTrap = 0;
        // It leaps after 40, 80 and 120 seconds of crawling within the radius; the fourth time, at
        // 160, it is dropped in instead.
        if (leaps++ == LeapsBeforeRescue)
        {
            EmergencyReplace();
            return true;
        }

        Vector3 towardsMiddle = ((AquariumGfx.Dimension / 2 - Transform.Position) with { Y = 0 }).Normalized;
        Hop((Quaternion.Euler(0, Chance.Range(-90f, 90f), 0) * towardsMiddle + Vector3.Up) * EscapeSpeed);
        // Hiding lets the leap carry: a hidden foot has no suction and its collider is off.
        HideInHouse(addEscapeForce: false);
        return true;
    }

    /// <summary>Only time spent crawling counts, so a rest in the shell is not taken for being stuck.</summary>
    private void TestForBeingStuck()
    {
        nextStuckTestIn -= Time.DeltaTime;
        if (nextStuckTestIn > 0)
            return;

        isStuck = Vector3.Distance(Transform.Position, lastStuckTestPosition) <= StuckDistance;
        (nextStuckTestIn, lastStuckTestPosition) = (StuckTestSeconds, Transform.Position);
    }

    /// <summary>Head and tail turn opposite ways, which bends the foot; pushing along it then takes the snail round the bend.</summary>
    private void Drive(int index)
    {
        SnailBoneFoot foot = Rig.Bones[index];
        Rigidbody body = foot.Body;
        // The sign is 1 for pieces 0 to 2, 0 for the middle and -1 for those behind it.
        body.AddRelativeTorque(Vector3.Up * (rotateForce * Math.Sign(SnailSkeleton.MiddleFoot - index)), ForceMode.Acceleration);
        // The links swing between 0.85 and 1.05 of their usual length, in a wave along the foot.
        // As outAmount falls to 0.1, they draw the balls together under the shell.
        foot.Link?.Stretch(outAmount * (0.95f + 0.1f * MathF.Sin(index / 2f + scalePhase)));
        // The push fades from its full value at the head to 0.75 of it in the middle and 7/12 at
        // the tail.
        if (foot.IsGrounded)
            body.AddRelativeForce(Vector3.Forward * (push * (1 - index / (2f * Rig.Bones.Length))), ForceMode.Acceleration);
        // The snail rolls back the shorter way: at a roll of 120 degrees Right.Y is positive, and
        // the negative torque undoes the 120 instead of going on through the other 240.
        if (foot.UprighterNeeded)
            body.AddRelativeTorque(Vector3.Forward * (LastDisplayedSize * (body.Transform.Right.Y > 0 ? -RightingTorque : RightingTorque)));
    }
}

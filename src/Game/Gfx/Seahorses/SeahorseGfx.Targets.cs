/*
 * Decides where the seahorse goes next and how fast. ChooseTarget goes by its state, sick, night
 * or day, and by day it may pick a turn on the spot instead of a swim. PursueFood and Annoy start
 * quicker swims outside that choice. While an escape lasts, food does not attract it.
 */
namespace Marindel3.Gfx;

public sealed partial class SeahorseGfx
{
    private const float ChanceToTurn = 0.5f;
    private const float EscapeSeconds = 1;
    private const float Clearance = 1.5f;
    private const float LowestTarget = 4;

    /// <summary>
    /// Lies before any time, so it does not count as escaping until it is first annoyed.
    /// </summary>
    private float escapeEndsAt = float.NegativeInfinity;
    private bool hasJustTurned;

    public bool IsEscaping => Time.Elapsed < escapeEndsAt;

    private protected override bool AttractedByFood => !IsEscaping && base.AttractedByFood;

    public override void Annoy()
    {
        // Further annoyance during an escape is ignored, so it changes neither the target nor the
        // end of the escape.
        if (!IsInitialized || IsNight || IsEscaping || Logic.IsSick || Logic.IsEgg)
            return;

        InvalidateCurrentTarget();
        Pursue(RandomTarget(Chance.Range(4f, 6f), distFromSurface: 2), Chance.Range(0.55f, 0.65f), extraTurn: 0.35f);
        escapeEndsAt = Time.Elapsed + EscapeSeconds;
        // FixedUpdate sets this too, but here the neck gets its new target without waiting for the
        // next physics step.
        rig.Neck.LookTarget = Target;
    }

    private protected override IFishTarget FirstTarget() => EmptyFishTarget.GetNewTarget(AquariumGfx.GetRandomPosition(2, 2, 2, true));

    private protected override void PursueFood(FoodGfx food) => Pursue(food, Chance.Range(0.2f, 0.4f), extraTurn: 0.2f);

    private protected override void ChooseTarget()
    {
        if (SickActivated)
        {
            (Target, NewOverallSwimSpeed) = (RandomTarget(20, distFromSurface: 2), Chance.Range(0.005f, 0.01f));
            NewOverallRotateSpeed = NewOverallSwimSpeed / 2;
        }
        else if (IsNight)
        {
            Pursue(RandomTarget(15, distFromSurface: 5), Chance.Range(0.01f, 0.02f), extraTurn: 0.1f);
        }
        else if (!hasJustTurned && Chance.Value < ChanceToTurn)
        {
            (NewOverallSwimSpeed, NewOverallRotateSpeed) = (Chance.Range(0.05f, 0.2f), Chance.Range(0.6f, 0.8f));
            Target = new RotateFishTarget(Transform.Position, RotateFishTarget.DrawHeading(0.2f));
        }
        else
        {
            Pursue(RandomTarget(20, distFromSurface: 2), Chance.Range(0.005f, 0.1f), extraTurn: 0.1f);
        }

        // Any choice but a turn clears this, so ChooseTarget never picks two turns in a row. By
        // day, in good health, about one choice in three is a turn.
        hasJustTurned = Target is RotateFishTarget;
    }

    private protected override IFishTarget RandomTarget(float expireInSeconds, float distFromSurface)
    {
        Vector3 mouth = MouthPoint.Position;
        Vector3 Draw() => OpenWaterSearch.Levelled(AquariumGfx.GetRandomPosition(Clearance, distFromSurface, LowestTarget, true), mouth);
        return new WaypointTarget(OpenWaterSearch.Find(this, mouth, Draw, overrun: 3), expireInSeconds, FishTargetType.DefaultMove, 1);
    }
}

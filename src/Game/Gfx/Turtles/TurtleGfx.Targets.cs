/*
 * Decides where the turtle goes next and how fast. A sick turtle drifts slowly between points high
 * in the water; a healthy one strolls, or by day sometimes turns on the spot. Waypoints come from
 * OpenWaterSearch, which gets a function that draws random points and looks from the mouth for a
 * clear way.
 */
namespace Marindel3.Gfx;

public sealed partial class TurtleGfx
{
    private const float ChanceToTurn = 0.15f;
    private const float Clearance = 1.5f;
    private const float SickSeconds = 20;

    /// <summary>A sick turtle stays at least this far above the bottom.</summary>
    private const float SickHeight = 20;

    private protected override IFishTarget FirstTarget() =>
        LooksSick ? SickTarget() : EmptyFishTarget.GetNewTarget(AquariumGfx.GetRandomPosition(this));

    private protected override void PursueFood(FoodGfx food) => Pursue(food, Chance.Range(0.3f, 0.5f), extraTurn: 0.2f);

    private protected override void ChooseTarget()
    {
        if (SickActivated)
        {
            Pursue(SickTarget(), Chance.Range(0.05f, 0.1f), extraTurn: 0);
        }
        else if (!IsNight && Chance.Value < ChanceToTurn)
        {
            // The target is its own position, so it only turns. The speeds are set here directly,
            // as this case does not go through Pursue.
            Target = new RotateFishTarget(CenterTransform.Position, RotateFishTarget.DrawHeading(0.1f).Normalized);
            (NewOverallSwimSpeed, NewOverallRotateSpeed) = (Chance.Range(0.01f, 0.06f), Chance.Range(0.05f, 0.1f));
        }
        else
        {
            IFishTarget stroll = RandomTarget(Chance.Range(10f, 20f), distFromSurface: 2);
            // At night it strolls at half the daytime speed.
            Pursue(stroll, IsNight ? Chance.Range(0.05f, 0.125f) : Chance.Range(0.1f, 0.25f), extraTurn: 0);
        }
    }

    private protected override IFishTarget RandomTarget(float expireInSeconds, float distFromSurface)
    {
        // Levelled against the mouth's position, unlike the points for a sick turtle.
        Vector3 Draw() => OpenWaterSearch.Levelled(AquariumGfx.GetRandomPosition(Clearance, distFromSurface, 3, true), EatPoint);
        return new WaypointTarget(OpenWaterSearch.Find(this, EatPoint, Draw, overrun: 1), expireInSeconds, FishTargetType.DefaultMove, 2);
    }

    private WaypointTarget SickTarget()
    {
        Vector3 Draw() => AquariumGfx.GetRandomPosition(Clearance, 1, SickHeight, true);

        // Before its first target a view has no place yet from which to look for a clear way.
        Vector3 point = IsInitialized ? OpenWaterSearch.Find(this, EatPoint, Draw, overrun: 3) : Draw();
        return new WaypointTarget(point, SickSeconds, FishTargetType.Sick, 1);
    }
}

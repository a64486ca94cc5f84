namespace Marindel3.Logic;

public sealed partial class Creature
{
    /// <summary>An empty belly starts to harm after this long.</summary>
    private const float StarvationGraceSeconds = ConstantsLogic.Day;

    private const float HatchlingFoodSeconds = 0.5f;

    /// <summary>
    /// Lives through the time since the last call, be it a frame or a month. Only the share of that time counts towards growth in
    /// which the water was fresh, the tank not overcrowded, and the creature fed and healthy.
    /// </summary>
    /// <param name="currentTime">Ticks of the game clock.</param>
    /// <param name="waterHadToBeChangedInSeconds">How long the water was still good for at the start of that time.</param>
    public void Calculate(long currentTime, float waterHadToBeChangedInSeconds)
    {
        if (Aquarium is not { } tank)
            return;

        double elapsed = Manager.SecondsBetween(LastCalcAtTime, currentTime);
        LastCalcAtTime = currentTime;

        // Growth runs faster than the clock while the player is watching; hunger and health do not.
        double speed = tank.GrowSpeedMultiplier;
        double freshSeconds = tank.HasAutoCleaner ? elapsed : Math.Clamp(waterHadToBeChangedInSeconds, 0, elapsed);
        bool crowded = tank.TooManyCreaturesAdded;
        if (IsEgg && (crowded || !Incubate(speed, ref freshSeconds)))
            return;

        double fedSeconds = tank.HasAutoFeeder ? elapsed : Math.Max(foodSecondsRemaining, 0);
        double healthySeconds = tank.HasAutoDoctor ? elapsed : Math.Max(healthyForSeconds, 0);
        double thrivingSeconds = crowded ? 0 : Math.Min(freshSeconds, Math.Min(fedSeconds, healthySeconds));

        foodSecondsRemaining = tank.HasAutoFeeder ? FullBelly : Math.Min(foodSecondsRemaining - elapsed, FullBelly);
        if (tank.HasAutoDoctor)
            ResetHealth();
        else
            SickenOrRecover(NeglectedSeconds(tank, elapsed, elapsed - fedSeconds), freshSeconds);

        if (size < 1)
            size = Math.Min(size + thrivingSeconds * speed / AdultAfterSeconds, 1);
        else
            tank.AddXPToBeCollected((float)thrivingSeconds * KeepingXpPerSecond);
    }

    public void ResetHealth()
    {
        if (IsSick)
            View?.InvalidateCurrentTarget();
        healthyForSeconds = FullHealth;
    }

    public void AutoFeed()
    {
        if (!IsSick && !IsEgg)
            foodSecondsRemaining = FullBelly;
    }

    /// <summary>A starving creature starts again from an empty belly, not from its debt.</summary>
    public void FoodPtEaten(FoodPt foodPt)
    {
        double filled = Math.Min(Math.Max(foodSecondsRemaining, 0) + foodPt.SaturatesSeconds, FullBelly);
        foodSecondsRemaining = Math.Max(foodSecondsRemaining, filled);
        Manager.Player.FoodEaten();
    }

    private float KeepingXpPerSecond => ConstantsLogic.GetBaseXPForActionPerSecond(Level) * ConstantsLogic.XpForAdultFishKeepingMultiplier;

    /// <summary>Ripens the egg and takes the time that it needed off the given seconds. True when it hatched.</summary>
    private bool Incubate(double speed, ref double seconds)
    {
        double hatchIn = -size * HatchAfterSeconds / speed;
        if (hatchIn > seconds)
        {
            size += seconds * speed / HatchAfterSeconds;
            if (IsEgg)
                return false;
        }

        seconds = Math.Max(seconds - hatchIn, 0);
        Hatch();
        return true;
    }

    private void Hatch()
    {
        size = 0;
        BornAtTime = Now;
        View?.HatchEgg();
        foodSecondsRemaining = HatchlingFoodSeconds;
        ResetHealth();
        Owner.ChoreAffectingActionPerformed();
    }

    /// <summary>How much of the elapsed time was spent in an unhealthy tank, in overdue water or starving.</summary>
    private double NeglectedSeconds(Aquarium tank, double elapsed, double starvingSeconds)
    {
        if (tank.HealthValue < -Robustness)
            return elapsed;

        double overdueSeconds = tank.HasAutoCleaner ? 0 : Math.Clamp(-tank.Water.ChangeInSeconds, 0, elapsed);
        return foodSecondsRemaining < -StarvationGraceSeconds ? Math.Max(overdueSeconds, starvingSeconds) : overdueSeconds;
    }

    private void SickenOrRecover(double neglectedSeconds, double freshSeconds)
    {
        bool wasSick = IsSick;
        healthyForSeconds -= neglectedSeconds;
        if (IsSick && !wasSick)
            Owner.ChoreAffectingActionPerformed();
        else if (!IsSick && neglectedSeconds == 0)
            healthyForSeconds = Math.Min(healthyForSeconds + freshSeconds, FullHealth);
    }
}

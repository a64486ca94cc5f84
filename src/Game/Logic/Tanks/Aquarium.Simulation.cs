namespace Marindel3.Logic;

public abstract partial class Aquarium
{
    /// <summary>A shorter gap between two calculations means that the player is there.</summary>
    private const double LivePlayGapSeconds = 5;

    /// <summary>A piece of time ends this much after a chore, so that rounding cannot leave the chore undone.</summary>
    private const double ChoreMarginSeconds = 0.1;

    private const float MinXPToCollect = 100;

    private readonly List<double> cutPoints = [];
    private double xpWaiting;

    /// <summary>The game time up to which the tank has been simulated.</summary>
    public long LastCalcAtTime { get; private set; }

    /// <summary>How much faster than the clock creatures grow in the calculation that is running.</summary>
    public float GrowSpeedMultiplier { get; private set; } = 1;

    public ChoreGroup FeedChores { get; }

    public ChoreGroup WaterChores { get; }

    /// <summary>The experience that the adults have earned since it was last collected.</summary>
    public float XpWaitingToBeCollectedUnclamped => (float)xpWaiting;

    public bool CanCollectXP => xpWaiting >= MinXPToCollect;

    public static float GrowSpeedIncreaseIfActive => DataExchangeToUI.TimeLeapFactor;

    /// <summary>Brings the tank forward. A long gap is replayed in pieces, so that booked chores happen at their own moments.</summary>
    public void Calculate(long currentTime)
    {
        double delta = Manager.SecondsBetween(LastCalcAtTime, currentTime);
        GrowSpeedMultiplier = delta is > 0 and < LivePlayGapSeconds ? GrowSpeedIncreaseIfActive : 1;

        double replayed = 0;
        foreach (double cut in CutPointsWithin(delta))
        {
            CalculatePiece(LastCalcAtTime + (long)(cut * ConstantsLogic.TicksPerSecond), cut - replayed);
            replayed = cut;
        }

        CalculatePiece(currentTime, delta - replayed);
        GrowSpeedMultiplier = 1;
        LastCalcAtTime = currentTime;
    }

    public void RefreshNewChores()
    {
        FeedChores.RefreshNewChoreTime(GetFoodNeededInSeconds());
        WaterChores.RefreshNewChoreTime(HasAutoCleaner ? null : Water.ChangeInSeconds);
    }

    public List<Chore> GetAllChores() => [.. FeedChores.AllChores, .. WaterChores.AllChores];

    public void AddXPToBeCollected(float xp)
    {
        bool couldCollect = CanCollectXP;
        xpWaiting += xp;
        if (CanCollectXP && !couldCollect && IsCurrent)
            DataExchangeToUI.ExtraXPAvailableChanged(true);
    }

    /// <summary>Pays out the waiting experience, but never more than a whole level's worth.</summary>
    public void PayCollectedXP()
    {
        int limit = Math.Min(ConstantsLogic.GetXPInLevel(Player.Level), ConstantsLogic.MaxXPCollectablePerAquarium);
        Player.AddXP((int)Math.Min(xpWaiting, limit), true);
        xpWaiting = 0;
        if (IsCurrent)
            DataExchangeToUI.ExtraXPAvailableChanged(false);
    }

    protected virtual void CalculatePiece(long currentTime, double delta)
    {
        float waterWasGoodFor = Water.ChangeInSeconds;
        Water.Calculate(currentTime);
        foreach (var creature in creatures)
            creature.Calculate(currentTime, waterWasGoodFor);
        CalculateFood((float)delta);

        bool fed = FeedChores.Calculate(delta, currentTime);
        bool cleaned = WaterChores.Calculate(delta, currentTime);
        if (fed || cleaned)
            Player.ChoreAffectingActionPerformed();
    }

    private List<double> CutPointsWithin(double delta)
    {
        cutPoints.Clear();
        AddCutPoints(FeedChores.ActiveChores, delta);
        AddCutPoints(WaterChores.ActiveChores, delta);
        cutPoints.Sort();
        return cutPoints;
    }

    private void AddCutPoints(IReadOnlyList<Chore> booked, double delta)
    {
        for (int i = 0; i < booked.Count && booked[i].DueIn <= delta; i++)
            cutPoints.Add(Math.Min(booked[i].DueIn + ChoreMarginSeconds, delta));
    }
}

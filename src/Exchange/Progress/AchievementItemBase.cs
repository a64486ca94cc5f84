namespace TessmarV2.MR3.DataExchange;

/// <summary>An achievement with all its levels, seen from the level the player is working on.</summary>
public abstract class AchievementItemBase
{
    public abstract DirectOrLocalizedStringBase Name { get; }

    public abstract DirectOrLocalizedStringBase Description { get; }

    public abstract DirectOrLocalizedStringBase ProgressInformation { get; }

    public abstract int CurrentAmount { get; }

    public abstract int AmountNeeded { get; }

    public abstract Reward Reward { get; }

    public abstract AchievementStates State { get; }

    public abstract int TotalLevels { get; }

    public abstract int LevelsEarned { get; }

    public abstract string AnalyticsId { get; }
}

namespace TessmarV2.MR3.DataExchange;

/// <summary>A skill, seen from the level that the player could buy next.</summary>
public abstract class SkillItemBase
{
    public abstract DirectOrLocalizedStringBase Name { get; }

    public abstract DirectOrLocalizedStringBase Description { get; }

    public abstract DirectOrLocalizedStringBase LongDescription { get; }

    public abstract int SkillPointsNeeded { get; }

    public abstract int TotalLevels { get; }

    /// <summary>How many levels the player owns.</summary>
    public abstract int CurrentLevel { get; }

    /// <summary>The player level from which the skill is worth offering.</summary>
    public abstract long InGameLevelToMakeSense { get; }

    public abstract string AnalyticsId { get; }

    public abstract SkillTypes SkillType { get; }

    public abstract bool CanActivateBasedOnSkillPoints();

    public bool CanActivateBasedOnSkillLevel() => CurrentLevel < TotalLevels;
}

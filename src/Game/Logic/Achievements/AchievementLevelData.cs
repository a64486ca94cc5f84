namespace Marindel3.Logic;

/// <summary>One step of an achievement, and the identifier under which reaching it is reported.</summary>
public sealed record AchievementLevelData(int AmountNeeded, RewardType RewardType, int RewardAmount, string GlobalIdentifier);

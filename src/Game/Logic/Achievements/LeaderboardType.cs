namespace Marindel3.Logic;

/// <summary>What a leaderboard ranks.</summary>
public enum LeaderboardType
{
    FishBred,
    XP,
    FishesCaught,
    MoneySpentForCreatures,
    ShallowRunMoney,
    ShallowRunXP,
}

/*
 * Reads the ranked figure from the current player's progress or experience at the moment of the
 * call.
 */
namespace Marindel3.Logic;

/// <summary>A statistic that is published for ranking, under the given identifier.</summary>
public sealed record Leaderboard(string LeaderboardId, LeaderboardType LeaderboardType, string GlobalIdentifier)
{
    /// <summary>
    /// Sums that may mix coins and cowries are ranked as one number, through InCoins. A type
    /// without an arm gives 0, a score that ReportLeaderboardScore does not send.
    /// </summary>
    public long GetCountReported()
    {
        var progress = Manager.Player.Progress;
        return LeaderboardType switch
        {
            LeaderboardType.FishBred => progress[Counter.CreaturesBred],
            LeaderboardType.XP => Manager.Player.XP,
            LeaderboardType.FishesCaught => progress[Counter.FishesCaught],
            LeaderboardType.MoneySpentForCreatures => progress.SpentForCreature.InCoins,
            LeaderboardType.ShallowRunMoney =>
                new Price(progress[Counter.CoinsCollectedInShallowRun], progress[Counter.CowriesCollectedInShallowRun]).InCoins,
            LeaderboardType.ShallowRunXP => progress[Counter.XpCollectedInShallowRun],
            _ => 0,
        };
    }
}

/*
 * Tracks which achievement levels the player has reached and which are claimed, and reports
 * leaderboard scores. RefreshAchievements without force only raises a flag, which
 * CalculateAchievements later turns into a forced pass. That pass counts the levels reached but
 * not claimed and tells the interface when the number changes. RewardAchievement records a claim,
 * grants the reward and recounts.
 */
using static Marindel3.Logic.LogicError;

namespace Marindel3.Logic;

public sealed partial class Player
{
    private const long AchievementRefreshTimeTicks = 2 * TimeSpan.TicksPerSecond;
    private const long LeaderboardRefreshTimeTicks = 10 * TimeSpan.TicksPerSecond;

    /// <summary>
    /// Sets are created on demand by LevelsOf. The query methods use GetValueOrDefault instead, so
    /// that asking adds no entry.
    /// </summary>
    private readonly Dictionary<Achievement, HashSet<int>> achieved = [];
    private readonly Dictionary<Achievement, HashSet<int>> rewardedAchievements = [];
    private bool achievementsShouldBeRefreshed;
    private long lastTimeTicksAchievementsCalculated;
    private long lastTimeTicksLeaderboardPublished;

    /// <summary>The levels whose reward has been claimed.</summary>
    public IReadOnlyDictionary<Achievement, HashSet<int>> RewardedAchievements => rewardedAchievements;

    public int AchievementCountToBeRewarded { get; private set; }

    /// <summary>Without force the work is left to a later step, since one sale can change many statistics.</summary>
    public void RefreshAchievements(bool force)
    {
        // A forced pass also clears a pending request, since it does that work now.
        achievementsShouldBeRefreshed = !force;
        if (!force)
            return;

        int unclaimed = 0;
        foreach (var achievement in Manager.Instance.AchievementLibrary.AllAchievements)
        {
            // This is the set held in the table, not a copy, so changes made to it by the next
            // call remain.
            var reached = LevelsOf(achieved, achievement);
            achievement.RefreshAchievedLevels(this, reached);
            unclaimed += reached.Count(level => !IsAchievementRewarded(achievement, level));
        }

        if (unclaimed == AchievementCountToBeRewarded)
            return;

        AchievementCountToBeRewarded = unclaimed;
        DataExchangeToUI.UnclaimedAchievementsChanged();
    }

    public bool IsAchieved(Achievement achievement, int level) => achieved.GetValueOrDefault(achievement)?.Contains(level) == true;

    public bool IsAchievementRewarded(Achievement achievement, int level) =>
        rewardedAchievements.GetValueOrDefault(achievement)?.Contains(level) == true;

    /// <summary>-1 when none is reached.</summary>
    public int GetHighestAchievedLevel(Achievement achievement) =>
        achieved.GetValueOrDefault(achievement) is { Count: > 0 } levels ? levels.Max() : -1;

    /// <summary>-1 when there is nothing to claim.</summary>
    public int GetHighestAchievedLevelNotRewardedYet(Achievement achievement)
    {
        // Walks down past claimed levels: with 2 the highest and 2 and 1 claimed it returns 0, and
        // with 0 claimed too, -1. It relies on a reached level implying those below it.
        int level = GetHighestAchievedLevel(achievement);
        while (level >= 0 && IsAchievementRewarded(achievement, level))
            level--;
        return level;
    }

    public bool RewardAchievement(Achievement achievement, int level, out LogicError? error)
    {
        if (!IsAchieved(achievement, level))
            return Refuse(LogicErrorType.AchievementNotAchievedYet, out error);
        // Add returns false for a level already present, so test and record are one step.
        // Recording before the grant means that a repeated claim pays nothing.
        if (!LevelsOf(rewardedAchievements, achievement).Add(level))
            return Refuse(LogicErrorType.AchievementAlreadyRewarded, out error);

        Grant(achievement.GetRewardTypeForLevel(level), achievement.GetRewardAmountForLevel(level));
        RefreshAchievements(force: true);
        // The refresh stays silent when the count is unchanged, for example when one level is
        // claimed and another is newly reached, so the interface is told here regardless.
        DataExchangeToUI.UnclaimedAchievementsChanged();
        return Accept(out error);
    }

    private static HashSet<int> LevelsOf(Dictionary<Achievement, HashSet<int>> table, Achievement achievement) =>
        table.TryGetValue(achievement, out var levels) ? levels : table[achievement] = [];

    private void CalculateAchievements(long now)
    {
        // A request that comes too early is kept, not lost: the flag stays up until more than two
        // seconds have passed since the last pass made here.
        if (!achievementsShouldBeRefreshed || now - lastTimeTicksAchievementsCalculated <= AchievementRefreshTimeTicks)
            return;

        lastTimeTicksAchievementsCalculated = now;
        RefreshAchievements(force: true);
    }

    private void PublishLeaderboards(long now)
    {
        // No flag is involved: once more than ten seconds have passed, all boards are reported,
        // changed or not.
        if (now - lastTimeTicksLeaderboardPublished <= LeaderboardRefreshTimeTicks)
            return;

        lastTimeTicksLeaderboardPublished = now;
        foreach (var board in Manager.Instance.AchievementLibrary.AllLeaderboards)
            DataExchangeToUI.ReportLeaderboardScore(board.GlobalIdentifier, board.GetCountReported());
    }
}

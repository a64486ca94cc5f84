/*
 * Finds achievements by id through a dictionary and leaderboards by a search through their list.
 * Two achievements with the same id make the constructor throw, while of two such leaderboards the
 * first is found.
 */
namespace Marindel3.Logic;

/// <summary>The achievements and the leaderboards.</summary>
public sealed class AchievementLibrary(IReadOnlyCollection<Achievement> achievements, IReadOnlyList<Leaderboard> leaderboards)
{
    private readonly Dictionary<string, Achievement> achievementsById = achievements.ToDictionary(entry => entry.AchievementId);

    /// <summary>
    /// Equal sort orders fall back to the ordinal id, so the order does not depend on the player's
    /// language.
    /// </summary>
    public IReadOnlyList<Achievement> AllAchievements { get; } =
        [.. achievements.OrderBy(entry => entry.SortOrder).ThenBy(entry => entry.AchievementId, StringComparer.Ordinal)];

    public IReadOnlyList<Leaderboard> AllLeaderboards => leaderboards;

    public int AchievementCount => AllAchievements.Count;

    public int LeaderboardCount => leaderboards.Count;

    public Achievement? GetAchievementById(string id) => achievementsById.GetValueOrDefault(id);

    public Leaderboard? GetLeaderboardById(string id) => leaderboards.FirstOrDefault(board => board.LeaderboardId == id);
}

using TessmarV2.Social.User;

namespace TessmarV2.Social.Networks;

/// <summary>
/// The service that keeps achievements, scores and saved games. Its methods may be slow, run on any thread and fail by
/// throwing.
/// </summary>
public interface IGameServicesClient
{
    ISavedGameStore SavedGames { get; }

    UserProfile Authenticate();

    void UnlockAchievement(string achievementId);

    IReadOnlyList<string> GetUnlockedAchievements();

    /// <summary>A leaderboard keeps a player's best score.</summary>
    void SubmitScore(string leaderboardId, long score);

    /// <summary>The scores of the player and of their friends, best first.</summary>
    IReadOnlyList<LeaderboardEntry> GetScores();
}

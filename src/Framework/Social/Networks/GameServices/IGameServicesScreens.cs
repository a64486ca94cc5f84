namespace TessmarV2.Social.Networks;

/// <summary>The windows in which the player sees what the game services keep. Ids are the game's own.</summary>
public interface IGameServicesScreens
{
    void ShowAchievements(IReadOnlyList<string> unlockedIds);

    /// <param name="entries">Best first.</param>
    void ShowLeaderboards(IReadOnlyList<LeaderboardEntry> entries);

    void SelectSavedGame(SavedGameSelection selection);
}

namespace TessmarV2.Social.Networks;

/// <summary>One player's best score on one leaderboard.</summary>
public sealed record LeaderboardEntry(string LeaderboardId, string PlayerName, long Score, bool IsOwn);

namespace TessmarV2.MR3.DataExchange;

/// <summary>A score that waits for the next sign-in.</summary>
public sealed record PendingLeaderboardOperationInfo(string GlobalId, long Score);

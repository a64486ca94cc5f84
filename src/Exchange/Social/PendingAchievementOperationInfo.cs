namespace TessmarV2.MR3.DataExchange;

/// <summary>An achievement that waits for the next sign-in.</summary>
public sealed record PendingAchievementOperationInfo(string GlobalId);

namespace TessmarV2.MR3.DataExchange;

/// <summary>How far the player is with an achievement level.</summary>
public enum AchievementStates
{
    Unearned,
    Collectable,
    Collected,
}

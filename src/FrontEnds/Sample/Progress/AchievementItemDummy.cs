/*
 * Draws an achievement's texts, amounts, reward and state by chance when it is built, and lets
 * Collect move it on by a level. The values that can change are read from private fields, which
 * Collect rewrites together. The texts, TotalLevels and AnalyticsId keep what they were first
 * given.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>A sample achievement.</summary>
internal sealed class AchievementItemDummy : AchievementItemBase
{
    private int currentAmount = Draw.Between(0, 99), amountNeeded, levelsEarned;
    private Reward reward = Draw.RandomReward();
    private AchievementStates state =
        Draw.Odds(0.33f) ? AchievementStates.Collectable : Draw.Odds(0.33f) ? AchievementStates.Unearned : AchievementStates.Collected;

    /// <summary>
    /// Runs after the initializers, so TotalLevels is already drawn and can bound levelsEarned; a
    /// field initializer could not read either value.
    /// </summary>
    public AchievementItemDummy() => (amountNeeded, levelsEarned) = (currentAmount + Draw.Between(0, 9), Draw.Between(0, TotalLevels));

    public override DirectOrLocalizedStringBase Name { get; } = Draw.Text("achievement", "name", 4);
    public override DirectOrLocalizedStringBase Description { get; } = Draw.Text("achievement", "desc", 4);
    public override DirectOrLocalizedStringBase ProgressInformation => new DirectString($"Info: {AnalyticsId}");
    public override int CurrentAmount => currentAmount;
    public override int AmountNeeded => amountNeeded;
    public override Reward Reward => reward;
    public override AchievementStates State => state;
    public override int TotalLevels { get; } = Draw.Between(1, 5);
    public override int LevelsEarned => levelsEarned;
    public override string AnalyticsId { get; } = $"{Draw.Next("achievement id")}";

    public void Collect()
    {
        (amountNeeded, currentAmount, reward) = (amountNeeded + 5, currentAmount + 10, Draw.RandomReward());
        // The cap keeps the level within TotalLevels. With three levels, 2 becomes 3 and the state
        // Collected, and a further call leaves both as they are.
        levelsEarned = Math.Min(levelsEarned + 1, TotalLevels);
        state = levelsEarned == TotalLevels ? AchievementStates.Collected : Draw.OneOf(AchievementStates.Collectable, AchievementStates.Unearned);
    }
}

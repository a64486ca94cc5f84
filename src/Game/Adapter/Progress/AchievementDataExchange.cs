/*
 * Shows one achievement's progress, reward and state for the current player, and collects its
 * reward. Both level numbers are read from the player together and kept until
 * TriggerLevelRecalculation drops them, so it must be called when the player's standing changes.
 * The reported count is not kept and is read anew each time.
 */
using Marindel3.Logic;

namespace TessmarV2.MR3.DataExchange;

/// <summary>Presents an achievement as the current player stands with it. Levels count from 0; -1 is none.</summary>
internal sealed class AchievementDataExchange(Achievement achievement) : AchievementItemBase
{
    /// <summary>
    /// Null means not read yet; Levels fills it on the next use.
    /// </summary>
    private (int Achieved, int Unrewarded)? levels;

    public override DirectOrLocalizedStringBase Name => new LocalizedString(achievement.Name);
    public override DirectOrLocalizedStringBase Description => new LocalizedString(achievement.Description, $"{AmountNeeded}");
    public override DirectOrLocalizedStringBase ProgressInformation =>
        new DirectString($"{achievement.GetCountReported()} / {AmountNeeded}");

    /// <summary>
    /// The cap comes before the cast, so a count beyond the range of int still fits.
    /// </summary>
    public override int CurrentAmount => (int)Math.Min(achievement.GetCountReported(), AmountNeeded);
    public override int AmountNeeded => achievement.GetNeededAmountForLevel(NextLevel);
    public override int TotalLevels => achievement.LevelCount;
    public override int LevelsEarned => Levels.Achieved + 1;
    public override string AnalyticsId => $"{achievement.AchievementId}_{Levels.Achieved}";

    public override Reward Reward
    {
        get
        {
            // A reward still due is shown before that of the level being worked on.
            var level = Levels.Unrewarded >= 0 ? Levels.Unrewarded : NextLevel;
            return achievement.GetRewardTypeForLevel(level).ToUIReward(achievement.GetRewardAmountForLevel(level));
        }
    }

    public override AchievementStates State =>
        Levels.Unrewarded >= 0 ? AchievementStates.Collectable
        : LevelsEarned == TotalLevels ? AchievementStates.Collected
        : AchievementStates.Unearned;

    /// <summary>
    /// Stays on the last level once all are reached: with 3 levels, Achieved -1 gives 0, 1 gives 2,
    /// and 2 gives 2 again.
    /// </summary>
    private int NextLevel => Math.Min(Levels.Achieved + 1, TotalLevels - 1);

    private (int Achieved, int Unrewarded) Levels => levels ??=
        (Manager.Player.GetHighestAchievedLevel(achievement), Manager.Player.GetHighestAchievedLevelNotRewardedYet(achievement));

    public void TriggerLevelRecalculation() => levels = null;

    public bool RewardAchievement(out LogicError? error)
    {
        // The choice of level must rest on the player's standing now, not on a kept one.
        TriggerLevelRecalculation();

        // With no reward due, asking for the last level reached makes the model say which of the two reasons it is.
        var level = Levels.Unrewarded >= 0 ? Levels.Unrewarded : Math.Max(0, Levels.Achieved);
        // Choosing the level filled the cache again, and rewarding would make it stale.
        TriggerLevelRecalculation();
        return Manager.Player.RewardAchievement(achievement, level, out error);
    }
}

/*
 * Turns a player's progress figures into a count, and that count into reached levels. GetCount
 * picks the figure by achievement type, and RefreshAchievedLevels compares it with the amount of
 * each level. The set of reached levels belongs to the caller, so no player's state is kept here.
 * The getters for a single level go through At, which settles what an index outside the list
 * means.
 */
namespace Marindel3.Logic;

/// <summary>A statistic with one or more amounts to reach, each with its reward.</summary>
public sealed class Achievement(string id, AchievementType type, int sortOrder, IReadOnlyList<AchievementLevelData> levels)
{
    /// <summary>
    /// Needs 0 and pays 0 coins; At hands it out for an index past the end instead of throwing.
    /// </summary>
    private static readonly AchievementLevelData NoSuchLevel = new(0, RewardType.Coin, 0, "");

    /// <summary>Snails are not among them.</summary>
    private static readonly Counter[] CreaturePurchases =
    [
        Counter.SaltWaterFishPurchased, Counter.FreshWaterFishPurchased, Counter.JellyFishPurchased, Counter.BigFishPurchased,
        Counter.StarFishPurchased, Counter.SeahorsePurchased, Counter.TurtlePurchased, Counter.RayPurchased,
    ];

    public string AchievementId => id;

    public AchievementType AchievementType => type;

    public int SortOrder => sortOrder;

    public string Name => $"ach.{id}.name";

    public string Description => $"ach.{id}.desc";

    public int LevelCount => levels.Count;

    public bool IsSimpleAchievement => LevelCount == 1;

    public bool IsAggregateAchievement => LevelCount > 1;

    /// <summary>
    /// Counts for the current player, whereas RefreshAchievedLevels counts for the player it is
    /// given.
    /// </summary>
    public long GetCountReported() => GetCount(Manager.Player);

    public int GetNeededAmountForLevel(int level) => At(level).AmountNeeded;

    public RewardType GetRewardTypeForLevel(int level) => At(level).RewardType;

    public int GetRewardAmountForLevel(int level) => At(level).RewardAmount;

    public string GetGlobalIndentifierForLevel(int level) => At(level).GlobalIdentifier;

    /// <summary>Brings the set of reached levels up to date and reports those that are new.</summary>
    internal void RefreshAchievedLevels(Player player, HashSet<int> reached)
    {
        long count = GetCount(player);
        for (int level = 0; level < levels.Count; level++)
        {
            // With amounts 5 and 20, a count of 7 reaches level 0 only. Add returns false for a
            // level already in the set, so it is not reported again; a level that drops out is
            // reported anew when it is regained.
            if (count < levels[level].AmountNeeded)
                reached.Remove(level);
            else if (reached.Add(level))
                DataExchangeToUI.ReportAchievementObtained(levels[level].GlobalIdentifier);
        }
    }

    /// <summary>
    /// With three levels, -1 and 0 give the first, 2 the last and 3 NoSuchLevel; with one level,
    /// any index gives that one. The list must not be empty, because levels[0] is read unchecked.
    /// </summary>
    private AchievementLevelData At(int level) =>
        level <= 0 || IsSimpleAchievement ? levels[0] : level < levels.Count ? levels[level] : NoSuchLevel;

    /// <summary>
    /// A type without an arm counts 0, and so reaches no level whose amount is positive.
    /// </summary>
    private long GetCount(Player player) => type switch
    {
        AchievementType.AquariumCountSalt => player.Progress[Counter.SaltWaterAquariumsPurchased],
        AchievementType.AquariumCountOcean => player.Progress[Counter.OceanAquariumsPurchased],
        AchievementType.AquariumCountJelly => player.Progress[Counter.JellyAquariumsPurchased],
        AchievementType.PurchaseCreatures => player.Progress.Sum(CreaturePurchases),
        AchievementType.CoinsSpendForDecoration => player.Progress.SpentForDecoration.InCoins,
        AchievementType.BreedCreatures => player.Progress[Counter.CreaturesBred],
        AchievementType.CrossBreedCreatures => player.Progress[Counter.CreaturesCrossBred],
        AchievementType.RecolorCreatures => player.Progress[Counter.CreaturesRecolored],
        AchievementType.CaughtFishes => player.Progress[Counter.FishesCaught],
        AchievementType.DaysPlayed => player.Progress.DaysPlayed,
        AchievementType.WatchedVideos => player.Progress[Counter.VideosWatched],
        AchievementType.FriendTanksWatched => player.Progress.FriendTanksWatched,
        AchievementType.GiftsSent => player.Progress[Counter.GiftsSent],
        AchievementType.GiftsReceived => player.Progress[Counter.GiftsReceived],
        AchievementType.OwnTanks => player.Progress[Counter.MaxOwnedTanks],
        AchievementType.ReachLevel => player.Level,
        _ => 0,
    };
}

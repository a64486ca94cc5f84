/*
 * Selects the figure that Achievement.GetCount reads from a player's progress or level.
 */
namespace Marindel3.Logic;

/// <summary>What an achievement counts.</summary>
public enum AchievementType
{
    AquariumCountSalt,
    AquariumCountOcean,
    AquariumCountJelly,
    PurchaseCreatures,
    CoinsSpendForDecoration,
    /// <summary>
    /// Has no arm in GetCount, so its count is 0.
    /// </summary>
    DoNotUse_CoinsSpendForCreatures,
    BreedCreatures,
    CrossBreedCreatures,
    RecolorCreatures,
    CaughtFishes,
    DaysPlayed,
    WatchedVideos,
    FriendTanksWatched,
    GiftsSent,
    GiftsReceived,
    OwnTanks,
    ReachLevel,
}

/*
 * Supplies the tutorial with figures about the player's money, purchases, sales, games and tanks.
 * Most members read a counter or total of Progress; the rest count the player's own lists, derive
 * a number from two others, or put a question to the model. Nothing is kept between reads, because
 * Player and Progress are looked up through Manager each time. The one thing that comes from
 * elsewhere is the running catch game, which is taken from the logic object passed in.
 */
using Marindel3.Logic;

namespace TessmarV2.MR3.DataExchange;

/// <summary>Answers the tutorial's questions from the statistics of whichever player is current.</summary>
internal sealed class TutorialInformationDataExchange(DataExchangeToLogic logic) : DataExchangeToLogicBase.TutorialInformationBase
{
    /// <summary>Whoever sits on more points than this has found nothing left to spend them on.</summary>
    private const int MostSkillPointsWorthSaving = 4;

    /// <summary>
    /// CreateSaturating pins an amount outside the range of long to the nearest limit. A plain cast
    /// could wrap a huge fortune into a negative number, and a checked one would throw.
    /// </summary>
    public override long OverallCoinsReceived => long.CreateSaturating(Progress.OverallMoneyReceived.Coins);
    public override long OverallCowriesReceived => long.CreateSaturating(Progress.OverallMoneyReceived.Cowries);
    public override long OverallCoinsSpent => long.CreateSaturating(Progress.OverallMoneySpent.Coins);
    public override long OverallCowriesSpent => long.CreateSaturating(Progress.OverallMoneySpent.Cowries);
    /// <summary>
    /// Spending on creatures and on decorations has totals of its own, read directly and not worked
    /// out from the overall spending.
    /// </summary>
    public override long CoinsSpentForCreature => long.CreateSaturating(Progress.SpentForCreature.Coins);
    public override long CowriesSpentForCreature => long.CreateSaturating(Progress.SpentForCreature.Cowries);
    public override long CoinsSpentForDecoration => long.CreateSaturating(Progress.SpentForDecoration.Coins);
    public override long CowriesSpentForDecoration => long.CreateSaturating(Progress.SpentForDecoration.Cowries);

    /// <summary>
    /// These counters are matched to the properties by hand. A new property needs its own Counter
    /// entry, and a wrong one would still compile, since they all give the same type.
    /// </summary>
    public override uint SaltWaterFishPurchased => Progress[Counter.SaltWaterFishPurchased];
    public override uint FreshWaterFishPurchased => Progress[Counter.FreshWaterFishPurchased];
    public override uint StarFishPurchased => Progress[Counter.StarFishPurchased];
    public override uint JellyFishPurchased => Progress[Counter.JellyFishPurchased];
    public override uint SeahorsePurchased => Progress[Counter.SeahorsePurchased];
    public override uint BigFishPurchased => Progress[Counter.BigFishPurchased];
    public override uint TurtlePurchased => Progress[Counter.TurtlePurchased];
    /// <summary>
    /// The model counts these under Seashell, both here and for sales.
    /// </summary>
    public override uint SnailPurchased => Progress[Counter.SeashellPurchased];
    public override uint SaltWaterAquariumsPurchased => Progress[Counter.SaltWaterAquariumsPurchased];
    public override uint FreshWaterAquariumsPurchased => Progress[Counter.FreshWaterAquariumsPurchased];
    public override uint JellyAquariumsPurchased => Progress[Counter.JellyAquariumsPurchased];
    public override uint OceanAquariumsPurchased => Progress[Counter.OceanAquariumsPurchased];
    public override uint DecorationPurchased => Progress[Counter.DecorationPurchased];
    public override uint BackgroundPurchased => Progress[Counter.BackgroundPurchased];
    public override uint GravelPurchased => Progress[Counter.GravelPurchased];
    public override uint LightPurchased => Progress[Counter.LightPurchased];
    public override uint FilterPurchased => Progress[Counter.FilterPurchased];

    /// <summary>
    /// Purchases and sales come from separate counters, and neither is netted against the other
    /// here.
    /// </summary>
    public override uint SaltWaterFishSold => Progress[Counter.SaltWaterFishSold];
    public override uint FreshWaterFishSold => Progress[Counter.FreshWaterFishSold];
    public override uint StarFishSold => Progress[Counter.StarFishSold];
    public override uint JellyFishSold => Progress[Counter.JellyFishSold];
    public override uint SeahorseSold => Progress[Counter.SeahorseSold];
    public override uint BigFishSold => Progress[Counter.BigFishSold];
    public override uint TurtleSold => Progress[Counter.TurtleSold];
    public override uint SnailSold => Progress[Counter.SeashellSold];
    public override uint SaltWaterAquariumsSold => Progress[Counter.SaltWaterAquariumsSold];
    public override uint FreshWaterAquariumsSold => Progress[Counter.FreshWaterAquariumsSold];
    public override uint JellyAquariumsSold => Progress[Counter.JellyAquariumsSold];
    public override uint OceanAquariumsSold => Progress[Counter.OceanAquariumsSold];
    public override uint DecorationSold => Progress[Counter.DecorationSold];
    public override uint BackgroundSold => Progress[Counter.BackgroundSold];
    public override uint GravelSold => Progress[Counter.GravelSold];
    public override uint LightSold => Progress[Counter.LightSold];
    public override uint FilterSold => Progress[Counter.FilterSold];

    public override uint CreaturesBred => Progress[Counter.CreaturesBred];
    public override uint CreaturesCrossBred => Progress[Counter.CreaturesCrossBred];
    public override uint CreaturesRecolored => Progress[Counter.CreaturesRecolored];
    public override uint FishesCaught => Progress[Counter.FishesCaught];
    public override uint VideosWatched => Progress[Counter.VideosWatched];
    /// <summary>
    /// This figure is a member of Progress of its own rather than a Counter entry, hence the cast.
    /// It relies on the value not being negative, as an unchecked cast would turn -1 into
    /// 4294967295.
    /// </summary>
    public override uint FriendTanksWatched => (uint)Progress.FriendTanksWatched;
    public override uint GiftsSent => Progress[Counter.GiftsSent];
    public override uint GiftsReceived => Progress[Counter.GiftsReceived];
    public override uint MaxOwnedTanks => Progress[Counter.MaxOwnedTanks];
    /// <summary>
    /// The tanks in the player's list at this moment, whereas MaxOwnedTanks above reads a stored
    /// counter. The two can therefore differ.
    /// </summary>
    public override uint TankCount => (uint)Player.Aquariums.Count;
    public override uint CollectionsRewarded => (uint)Player.CollectionCountRewardedAlready;
    public override uint AchievementsRewarded => (uint)Player.RewardedAchievements.Count;

    /// <summary>
    /// Won, lost and aborted runs each have a counter, so none of them is worked out from the
    /// others, unlike the lost school games below.
    /// </summary>
    public override uint TimesShallowRunPlayed => Progress[Counter.TimesShallowRunPlayed];
    public override uint TimesShallowRunWon => Progress[Counter.TimesShallowRunWon];
    public override uint TimesShallowRunLost => Progress[Counter.TimesShallowRunLost];
    public override uint TimesShallowRunAborted => Progress[Counter.TimesShallowRunAborted];
    public override uint CoinsCollectedInShallowRun => Progress[Counter.CoinsCollectedInShallowRun];
    public override uint CowriesCollectedInShallowRun => Progress[Counter.CowriesCollectedInShallowRun];
    public override uint XpCollectedInShallowRun => Progress[Counter.XpCollectedInShallowRun];

    public override uint TimesSchoolGameMemoryPlayed => Progress[Counter.TimesSchoolMemoryPlayed];
    public override uint TimesSchoolGameMemoryWon => Progress[Counter.TimesSchoolMemoryWon];
    /// <summary>
    /// No counter is read for lost games: 7 played and 5 won give 2. Whatever was counted as played
    /// but not as won shows up here, however it ended. The subtraction is unsigned, so a win must
    /// not be counted before its game is counted as played, or the result wraps to a huge number.
    /// </summary>
    public override uint TimesSchoolGameMemoryLost => TimesSchoolGameMemoryPlayed - TimesSchoolGameMemoryWon;
    public override uint TimesSchoolGameOrderPlayed => Progress[Counter.TimesSchoolRememberOrderPlayed];
    public override uint TimesSchoolGameOrderWon => Progress[Counter.TimesSchoolRememberOrderWon];
    public override uint TimesSchoolGameOrderLost => TimesSchoolGameOrderPlayed - TimesSchoolGameOrderWon;
    public override uint TimesSchoolGameReactionPlayed => Progress[Counter.TimesSchoolReactionPlayed];
    public override uint TimesSchoolGameReactionWon => Progress[Counter.TimesSchoolReactionWon];
    public override uint TimesSchoolGameReactionLost => TimesSchoolGameReactionPlayed - TimesSchoolGameReactionWon;

    /// <summary>
    /// Null both when there are no mini games to ask and when no catch game is running.
    /// </summary>
    public override CatchGameTypes? CurrentCatchGameType => logic.MiniGames?.RunningCatchGame;
    /// <summary>
    /// Holds only while the player has no saltwater tank and the model would accept another tank.
    /// The reason for a refusal is dropped, as the tutorial only needs yes or no.
    /// </summary>
    public override bool IsFreeTankForSaltwaterSkillAvailable => !OwnsAquarium(WaterTypes.Salt) && Player.CanAddAquarium(out _);
    /// <summary>
    /// Judged from unspent points alone, without looking at any skill: 4 points give false, 5 give
    /// true. A player who merely saves up 5 points therefore counts as well.
    /// </summary>
    public override bool HasAllSkills => Player.SkillPoints > MostSkillPointsWorthSaving;

    /// <summary>
    /// Looked up on each use and not stored, so the answers follow when another player becomes
    /// current.
    /// </summary>
    private static Player Player => Manager.Player;
    private static Progress Progress => Player.Progress;

    /// <summary>
    /// The water type is translated into the model's own before the tanks are counted.
    /// </summary>
    public override bool OwnsAquarium(WaterTypes waterType) => Player.AquariumCount(waterType.ToLgWaterType()) > 0;

    /// <summary>
    /// Judged by the one tank that TankIdFor names for the water, not by the cheapest that would
    /// suit. If the library has no such tank the answer is false and the bank account is not asked.
    /// </summary>
    public override bool CanAffordAquarium(WaterTypes waterType) =>
        Manager.Instance.ItemPtLibrary.AquariumItemPts.GetItemPrototypeById(TankIdFor(waterType)) is { } tank
        && Player.BankAccount.CanAffordItemPt(tank, out _);

    /// <summary>
    /// These ids must match those in the item library; one that is not found there makes
    /// CanAffordAquarium answer false. A water type without a line here gives null.
    /// </summary>
    private static string? TankIdFor(WaterTypes water) => water switch
    {
        WaterTypes.Salt => "aqua.saltwater",
        WaterTypes.Fresh => "aqua.freshwater",
        WaterTypes.Jelly => "aqua.jelly",
        WaterTypes.Ocean => "aqua.ocean",
        _ => null,
    };
}

/*
 * Gives the tutorial a read-only account of the player's history: money received and spent,
 * purchases and sales by kind, mini-game results and a few yes-or-no questions. The properties
 * have no setters, so a reader can't alter the game through them. DataExchangeToServicesBase nests
 * a class of the same name that describes the present state of screen and tank; the two are
 * unrelated types, so qualify the name where both are in reach.
 */
namespace TessmarV2.MR3.DataExchange;

public abstract partial class DataExchangeToLogicBase
{
    public abstract TutorialInformationBase TutorialInformation { get; }

    /// <summary>What the player has done so far, read live. The tutorial decides from it what is left to explain.</summary>
    public abstract class TutorialInformationBase
    {
        /// <summary>
        /// Receipts and spending are separate totals, not a balance. Receiving 500 coins and
        /// spending 500 still leaves a trace here, where a balance would look unchanged.
        /// </summary>
        public abstract long OverallCoinsReceived { get; }
        public abstract long OverallCowriesReceived { get; }
        public abstract long OverallCoinsSpent { get; }
        public abstract long OverallCowriesSpent { get; }
        /// <summary>
        /// Splits out spending on creatures and on decoration. Other purposes have no property of
        /// their own, so these amounts need not add up to the overall ones.
        /// </summary>
        public abstract long CoinsSpentForCreature { get; }
        public abstract long CowriesSpentForCreature { get; }
        public abstract long CoinsSpentForDecoration { get; }
        public abstract long CowriesSpentForDecoration { get; }

        /// <summary>
        /// The counts are unsigned. Convert to long before subtracting sales from purchases: in
        /// unchecked uint arithmetic, 2 minus 3 gives 4294967295 instead of -1.
        /// </summary>
        public abstract uint SaltWaterFishPurchased { get; }
        public abstract uint FreshWaterFishPurchased { get; }
        public abstract uint StarFishPurchased { get; }
        public abstract uint JellyFishPurchased { get; }
        public abstract uint SeahorsePurchased { get; }
        public abstract uint BigFishPurchased { get; }
        public abstract uint TurtlePurchased { get; }
        public abstract uint SnailPurchased { get; }
        public abstract uint SaltWaterAquariumsPurchased { get; }
        public abstract uint FreshWaterAquariumsPurchased { get; }
        public abstract uint JellyAquariumsPurchased { get; }
        public abstract uint OceanAquariumsPurchased { get; }
        public abstract uint DecorationPurchased { get; }
        public abstract uint BackgroundPurchased { get; }
        public abstract uint GravelPurchased { get; }
        public abstract uint LightPurchased { get; }
        public abstract uint FilterPurchased { get; }

        /// <summary>
        /// Mirrors the purchase counts kind by kind, so a new kind needs a property in both groups.
        /// </summary>
        public abstract uint SaltWaterFishSold { get; }
        public abstract uint FreshWaterFishSold { get; }
        public abstract uint StarFishSold { get; }
        public abstract uint JellyFishSold { get; }
        public abstract uint SeahorseSold { get; }
        public abstract uint BigFishSold { get; }
        public abstract uint TurtleSold { get; }
        public abstract uint SnailSold { get; }
        public abstract uint SaltWaterAquariumsSold { get; }
        public abstract uint FreshWaterAquariumsSold { get; }
        public abstract uint JellyAquariumsSold { get; }
        public abstract uint OceanAquariumsSold { get; }
        public abstract uint DecorationSold { get; }
        public abstract uint BackgroundSold { get; }
        public abstract uint GravelSold { get; }
        public abstract uint LightSold { get; }
        public abstract uint FilterSold { get; }

        public abstract uint CreaturesBred { get; }
        public abstract uint CreaturesCrossBred { get; }
        public abstract uint CreaturesRecolored { get; }
        public abstract uint FishesCaught { get; }
        public abstract uint VideosWatched { get; }
        public abstract uint FriendTanksWatched { get; }
        public abstract uint GiftsSent { get; }
        public abstract uint GiftsReceived { get; }
        public abstract uint MaxOwnedTanks { get; }
        public abstract uint TankCount { get; }
        public abstract uint CollectionsRewarded { get; }
        public abstract uint AchievementsRewarded { get; }

        /// <summary>
        /// Aborted runs are counted apart from won and lost ones, so don't take played minus won
        /// for the losses. With 10 played, 4 won and 3 aborted, that would give 6 instead of 3.
        /// </summary>
        public abstract uint TimesShallowRunPlayed { get; }
        public abstract uint TimesShallowRunWon { get; }
        public abstract uint TimesShallowRunLost { get; }
        public abstract uint TimesShallowRunAborted { get; }
        public abstract uint CoinsCollectedInShallowRun { get; }
        public abstract uint CowriesCollectedInShallowRun { get; }
        public abstract uint XpCollectedInShallowRun { get; }

        /// <summary>
        /// Each school game has its own three counts and, unlike the shallow run, none for aborted
        /// games.
        /// </summary>
        public abstract uint TimesSchoolGameMemoryPlayed { get; }
        public abstract uint TimesSchoolGameMemoryWon { get; }
        public abstract uint TimesSchoolGameMemoryLost { get; }
        public abstract uint TimesSchoolGameOrderPlayed { get; }
        public abstract uint TimesSchoolGameOrderWon { get; }
        public abstract uint TimesSchoolGameOrderLost { get; }
        public abstract uint TimesSchoolGameReactionPlayed { get; }
        public abstract uint TimesSchoolGameReactionWon { get; }
        public abstract uint TimesSchoolGameReactionLost { get; }

        /// <summary>
        /// Nullable, so comparing it with a particular game type simply gives false while it is
        /// null.
        /// </summary>
        public abstract CatchGameTypes? CurrentCatchGameType { get; }
        public abstract bool IsFreeTankForSaltwaterSkillAvailable { get; }
        public abstract bool HasAllSkills { get; }

        public abstract bool CanAffordAquarium(WaterTypes waterType);
        public abstract bool OwnsAquarium(WaterTypes waterType);
    }
}

/*
 * Holds the strings under which events reach the analytics handler, so that callers such as
 * AnalyticsHelper need not spell them out. The string identifies an event, not the constant's
 * name: renaming a constant changes no report, while changing its value makes the event arrive
 * under a new name. The compiler copies constants into the code that uses them, so assemblies that
 * use one must be rebuilt after a change.
 */
namespace TessmarV2.MR3.UI;

/// <summary>The names of the game's analytics events.</summary>
public static class AnalyticsEvents
{
    public const string AdPayout = "ads_payout";
    public const string AdShown = "ads_shown";
    public const string AdShopClick = "ads_shop_click";
    /// <summary>
    /// The value ends in v2 while that of the matching show event does not, so one cannot be
    /// derived from the other by swapping the last word.
    /// </summary>
    public const string AdInterstitialReplacementClick = "ads_interstitialreplacement_clickv2";
    public const string AdInterstitialReplacementShow = "ads_interstitialreplacement_show";
    public const string IncentivePayout = "incentive_payout";

    /// <summary>
    /// Sales are split by origin: LogItemSold picks this or ItemSellFromStorage, so total sales are
    /// the sum of both.
    /// </summary>
    public const string ItemSell = "game_item_sell";
    public const string ItemStorage = "game_item_storage";
    public const string ItemSellFromStorage = "game_item_sell_fromStorage";
    public const string ItemBuy = "game_item_buy";
    public const string ItemRebuy = "game_item_rebuy";

    public const string AchievementCollect = "game_achievement_collect";
    public const string ChoresClick = "game_chores_click";
    public const string CollectionBuy = "game_collection_buy";
    public const string CollectionCollect = "game_collection_collect";
    public const string SkillGet = "game_skills_get";

    public const string BonusSkillPoints = "game_bonus_skillPoints";
    public const string BonusUnconsented = "game_bonus_unconsented";
    public const string BonusUnknown = "game_bonus_unknown";
    public const string BonusMoney = "game_bonus_money";

    public const string CatchStart = "game_catchgame_start";
    public const string CatchKeep = "game_catchgame_keep";
    public const string CatchDiscard = "game_catchgame_discard";
    /// <summary>
    /// Lacks the game_catchgame prefix of its neighbours, so a search by that prefix misses it.
    /// </summary>
    public const string CatchError = "catch_error";

    public const string CollectGameStart = "game_collectgame_start";
    public const string CollectGameOpen = "game_collectgame_open";
    public const string CollectGameQuit = "game_collectgame_quit";
    public const string CollectGameWon = "game_collectgame_result_won";
    public const string CollectGameLost = "game_collectgame_result_lost";

    public const string ReactionStart = "schoolgame_reaction_start";
    public const string ReactionLost = "schoolgame_reaction_lost";
    public const string ReactionWon = "schoolgame_reaction_won";
    public const string MemoryStart = "schoolgame_memory_start";
    public const string MemoryLost = "schoolgame_memory_lost";
    public const string MemoryWon = "schoolgame_memory_won";
    public const string RememberOrderStart = "schoolgame_order_start";
    public const string RememberOrderLost = "schoolgame_order_lost";
    public const string RememberOrderWon = "schoolgame_order_won";

    /// <summary>
    /// Sent by LogError with the error type as the reason, plus a message if there is one.
    /// </summary>
    public const string Error = "errorv2";
    public const string LowMemory = "OOM";
}

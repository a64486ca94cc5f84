/*
 * Covers the player's long-term progress: collections, skills and achievements. Each has a query
 * that lists its items and one or more requests that act on a single item and report through an
 * optional callback. The mapping queries serve the social networks, whose ids for achievements and
 * leaderboards can differ from the game's.
 */
using System.Collections.ObjectModel;
using TessmarV2.Social;

namespace TessmarV2.MR3.DataExchange;

public abstract partial class DataExchangeToLogicBase
{
    public abstract ReadOnlyCollection<CollectionCreatureBase> GetCollection(
        CreatureTypes? creatureType, CollectionFilterStates? collectionFilterState);
    public abstract void RequestBuyCollectionItem(CollectionCreatureBase itemPrototype, AquariumBase? aquarium, ResultCallback? callback);
    public abstract void RequestCollectCollectionItem(CollectionCreatureBase itemPrototype, ResultCallback? callback);

    public abstract ReadOnlyCollection<SkillItemBase> GetSkills();
    /// <summary>
    /// Can be null, so check the result before handing it to RequestGetSkill, which takes a
    /// non-null item.
    /// </summary>
    public abstract SkillItemBase? GetSkill(SkillTypes skillType);
    public abstract void RequestGetSkill(SkillItemBase skill, ResultCallback? callback);

    public abstract ReadOnlyCollection<AchievementItemBase> GetAchievements();
    public abstract void RequestCollectAchievement(AchievementItemBase item, ResultCallback? callback);

    /// <summary>From the game's ids to the network's, for those that differ.</summary>
    public abstract Dictionary<string, string> GetAchievementsMapping(SocialNetworks network);

    /// <inheritdoc cref="GetAchievementsMapping"/>
    public abstract Dictionary<string, string> GetLeaderboardsMapping(SocialNetworks network);
}

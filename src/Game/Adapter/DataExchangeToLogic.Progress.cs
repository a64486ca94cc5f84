/*
 * Gives the interface the collection, skills and achievements and carries out purchases and claims
 * on them. Skill and achievement records are built once and kept, whereas the collection is
 * refilled and filtered on each call. Requests take the model out of the record they are given and
 * refuse a record of another type.
 */
using System.Collections.ObjectModel;
using Marindel3.Logic;
using TessmarV2.Social;

namespace TessmarV2.MR3.DataExchange;

public sealed partial class DataExchangeToLogic
{
    private readonly RefilledList<CollectionCreatureBase> collection = new();
    private ReadOnlyCollection<SkillItemBase>? skills;
    private ReadOnlyCollection<AchievementItemBase>? achievements;

    /// <summary>
    /// Entries whose Prototype is null are dropped. A null filter lets everything through, and if
    /// both filters are given, both must match.
    /// </summary>
    public override ReadOnlyCollection<CollectionCreatureBase> GetCollection(
        CreatureTypes? creatureType, CollectionFilterStates? collectionFilterState) =>
        collection.Refill(Hub.CollectionLibrary.AllCollectables
            .Select(entry => entry.Prototype is { } cross ? new CollectionDataExchange(entry, cross) : null)
            .OfType<CollectionDataExchange>()
            .Where(entry => creatureType is null || entry.Child.Type == creatureType)
            .Where(entry => collectionFilterState is null || entry.FilterState == collectionFilterState));

    public override void RequestBuyCollectionItem(CollectionCreatureBase itemPrototype, AquariumBase? aquarium, ResultCallback? callback)
    {
        // The creature gets a prototype of its own, whose look may be freed when it is sold.
        var cross = itemPrototype is CollectionDataExchange entry
            ? MixedCreaturePt.GetMixedPrototpeByUniqueId(entry.MixedCreatureId)
            : null;
        // A record of another type leaves cross null; Buy then returns null without an error,
        // which is answered as a refusal.
        callback.Answer(Buy(cross, null, aquarium.ToOwnTank(), out var error) is not null, error);
    }

    public override void RequestCollectCollectionItem(CollectionCreatureBase itemPrototype, ResultCallback? callback)
    {
        LogicError? error = null;
        var rewarded = itemPrototype is CollectionDataExchange entry && Player.RewardCollectable(entry.MixedCreatureId, out error);
        callback.Answer(rewarded, error);
        // Comes after the answer and is skipped on a refusal, which leaves the unclaimed items as
        // they were.
        if (rewarded)
            DataExchangeToUI.UnclaimedCollectionsChanged();
    }

    public override ReadOnlyCollection<SkillItemBase> GetSkills() =>
        skills ??= new([.. Hub.SkillLibrary.AllSkills.Select(skill => new SkillDataExchange(skill))]);

    /// <summary>
    /// Searches the kept list from GetSkills in order and returns null if no skill has the type.
    /// </summary>
    public override SkillItemBase? GetSkill(SkillTypes skillType)
    {
        var all = GetSkills();
        for (var index = 0; index < all.Count; index++)
        {
            if (all[index].SkillType == skillType)
                return all[index];
        }

        return null;
    }

    public override void RequestGetSkill(SkillItemBase skill, ResultCallback? callback)
    {
        LogicError? error = null;
        callback.AnswerNow(skill is SkillDataExchange record && Player.AddSkill(record.Skill, record.CurrentLevel, out error), error);
    }

    public override ReadOnlyCollection<AchievementItemBase> GetAchievements()
    {
        achievements ??= new([.. Hub.AchievementLibrary.AllAchievements.Select(achievement => new AchievementDataExchange(achievement))]);
        // The kept records outlive changes in the player's progress, so their levels are worked
        // out anew on each call. The cast holds because the list is filled with
        // AchievementDataExchange alone.
        foreach (var record in achievements.Cast<AchievementDataExchange>())
            record.TriggerLevelRecalculation();
        return achievements;
    }

    public override void RequestCollectAchievement(AchievementItemBase item, ResultCallback? callback)
    {
        // Stays null if the record is of another type, as RewardAchievement is then not reached.
        LogicError? error = null;
        callback.Answer(item is AchievementDataExchange record && record.RewardAchievement(out error), error);
    }

    /// <summary>The catalogue gives no network ids of its own, so every network uses the game's.</summary>
    public override Dictionary<string, string> GetAchievementsMapping(SocialNetworks network) => [];

    /// <inheritdoc cref="GetAchievementsMapping"/>
    public override Dictionary<string, string> GetLeaderboardsMapping(SocialNetworks network) => [];
}

/*
 * Provides random skills, achievements, gifts and collection entries, and handles the requests to
 * raise, collect or buy them. Each list is drawn on first use and then kept, so changes made to
 * its entries stay visible in later answers. Requests go through a check that gives an error or
 * null, followed by the action. Collecting ends in ReportUnclaimed, which recounts the lists and
 * tells UI.
 */
using System.Collections.ObjectModel;
using TessmarV2.Social;
using static TessmarV2.MR3.DataExchange.ResultErrorTypes;

namespace TessmarV2.MR3.DataExchange;

public sealed partial class DataExchangeToLogicDummy
{
    private const string UnknownSender = "XX";

    private static readonly string[] Leaderboards = ["LeadBredFish", "LeadFishesCaught", "LeadMoneyForCreatures", "LeadXP"];

    /// <summary>
    /// The list is shared: RequestMemorizeGifts appends to it, and GetGifts hands out a read-only
    /// view that follows those changes.
    /// </summary>
    internal List<GiftBase> GiftList => field ??= Draw.Many<GiftBase>(Draw.Between(2, 9), () => new GiftDummy(UnknownSender));

    private ReadOnlyCollection<SkillItemBase> SkillsTest => field ??= [.. Draw.Many(9, () => new SkillItemDummy())];

    private ReadOnlyCollection<AchievementItemBase> AchievementsTest => field ??= [.. Draw.Many(9, () => new AchievementItemDummy())];

    private ReadOnlyCollection<GiftPrototypeBase> GiftPrototypeTest => field ??= [.. Draw.Many(9, () => new GiftPrototypeDummy())];

    private List<CollectionCreatureDummy> CollectionCreatureTest => field ??= Draw.Many(128, () => new CollectionCreatureDummy());

    public override ReadOnlyCollection<SkillItemBase> GetSkills() => SkillsTest;

    /// <summary>
    /// Makes a new sample on each call, so the result is not one of the entries of GetSkills and
    /// raising it leaves that list as it was.
    /// </summary>
    public override SkillItemBase? GetSkill(SkillTypes skillType) => skillType == SkillTypes.None ? null : new SkillItemDummy();

    /// <summary>
    /// A fully raised skill is refused before the points are looked at, so level 3 of 3 with no
    /// points gives the first error. The names of the two codes do not describe these causes. The
    /// cast runs before the check is answered, so skill has to be a SkillItemDummy even when it is
    /// refused.
    /// </summary>
    public override void RequestGetSkill(SkillItemBase skill, ResultCallback? callback) => callback.Answer(
        BreedAtLeastOneParentNotReady.When(skill.CurrentLevel >= skill.TotalLevels) ?? NoSkillForJellyAquariumType.When(skillPointsTesting < skill.SkillPointsNeeded),
        ((SkillItemDummy)skill).Raise);

    public override ReadOnlyCollection<AchievementItemBase> GetAchievements() => AchievementsTest;

    /// <summary>
    /// The joined actions run in order, so ReportUnclaimed counts after Collect has changed the
    /// entry.
    /// </summary>
    public override void RequestCollectAchievement(AchievementItemBase item, ResultCallback? callback) =>
        callback.Answer(SocketCapacityReached.When(item.State != AchievementStates.Collectable), (Action)((AchievementItemDummy)item).Collect + ReportUnclaimed);

    /// <summary>
    /// A null argument leaves that filter out; when both are given, an entry has to meet both.
    /// </summary>
    public override ReadOnlyCollection<CollectionCreatureBase> GetCollection(CreatureTypes? creatureType, CollectionFilterStates? collectionFilterState) =>
    [
        .. CollectionCreatureTest.Where(entry =>
            (creatureType is null || entry.Child.Type == creatureType) && (collectionFilterState is null || entry.FilterState == collectionFilterState)),
    ];

    public override void RequestBuyCollectionItem(CollectionCreatureBase itemPrototype, AquariumBase? aquarium, ResultCallback? callback) =>
        callback.Answer(WhyNoRoom(aquarium), () => ((AquariumDummyImpl)aquarium!).Add(new CreatureDummyImpl()));

    public override void RequestCollectCollectionItem(CollectionCreatureBase itemPrototype, ResultCallback? callback) => callback.Answer(
        SocketCapacityReached.When(itemPrototype.State != CollectionCreatureStates.Unlockable), (Action)((CollectionCreatureDummy)itemPrototype).Collect + ReportUnclaimed);

    public override Dictionary<string, string> GetAchievementsMapping(SocialNetworks network) => [];

    /// <summary>
    /// Turns LeadXP, for example, into the key mr3.lead.LeadXP with the value sample.LeadXP.
    /// </summary>
    public override Dictionary<string, string> GetLeaderboardsMapping(SocialNetworks network) =>
        Leaderboards.ToDictionary(name => $"mr3.lead.{name}", name => $"sample.{name}");

    public override ReadOnlyCollection<GiftPrototypeBase> GetGiftPrototypes() => GiftPrototypeTest;

    public override ReadOnlyCollection<GiftBase> GetGifts() => GiftList.AsReadOnly();

    public override GiftBase GetGiftedItem(GiftPrototypeBase.PublishingInfo data, string senderTessmarNetworkId) => new GiftDummy(senderTessmarNetworkId);

    public override void RequestMemorizeGifts(GiftBase[] gifts, ResultCallback<GiftBase[]>? callback)
    {
        GiftList.AddRange(gifts);
        callback?.InvokeSuccess(gifts);
    }

    /// <summary>
    /// Null means there is room. A missing tank or one of another class gives Unknown, and callers
    /// rely on this when they cast to AquariumDummyImpl.
    /// </summary>
    private static ResultErrorTypes? WhyNoRoom(AquariumBase? tank) => tank is AquariumDummyImpl ? CreatureCapacityReached.When(tank.FullyFilled) : Unknown;

    /// <summary>
    /// Sends full counts rather than differences, so it can be called at any time, but it has to
    /// follow the change it is meant to show.
    /// </summary>
    private void ReportUnclaimed()
    {
        UI.OnUnclaimedCollectionsChanged(CollectionCreatureTest.Count(entry => entry.State == CollectionCreatureStates.Unlockable));
        UI.OnUnclaimedAchievementsChanged(AchievementsTest.Count(entry => entry.State == AchievementStates.Collectable));
    }
}

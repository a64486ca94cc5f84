/*
 * Checks what the adapter answers to a window's questions: converted errors and amounts, skills,
 * move targets, purchases, the collection, bonuses and school games. Each test starts from its own
 * new game, mostly made rich by Prosper so that money does not get in the way. Actions go through
 * Do or Get, which demand success, and Refused, which also demands that a failed request leaves
 * the saved state alone.
 */
using System.Collections.ObjectModel;
using Marindel3.Logic;
using TessmarV2.MR3.DataExchange;

namespace Marindel.Tests.Game.Adapter;

public sealed class QueryTests : AdapterTest
{
    [Fact]
    public void ModelErrorsKeepTheirNameUnlessThePlayerCannotActOnThem()
    {
        // Compares the names before and after conversion, so a newly added error that loses its
        // name shows up as an extra number in the list below.
        var renamed = Enum.GetValues<LogicErrorType>().Where(error => $"{error}" != $"{error.ToUIResultErrorTypes()}");

        Assert.Equal([17, 53, 57, 58, 60, 61, 62, 65], renamed.Select(error => (int)error));
        Assert.Equal(ResultErrorTypes.Unknown, ((LogicErrorType)67).ToUIResultErrorTypes());
    }

    [Fact]
    public void LargeAmountsNeverWrap()
    {
        // This exceeds 32 bits; cut down to them, it would come out as 705,032,705.
        Assert.Equal(new Money(5_000_000_001, Currencies.Coin), new Price(5_000_000_001, 0).ToUIMoneyType());
        // Cowries win over coins when both are present, and an amount beyond the signed range
        // stops at its maximum. A plain cast would give -1.
        Assert.Equal(new Money(long.MaxValue, Currencies.Cowry), new Price(5, ulong.MaxValue).ToUIMoneyType());
        Assert.Equal(Price.Zero, Money.Unknown.ToLgPriceType());
    }

    [Fact]
    public void EverySkillTypeIsInTheCatalogue() =>
        Assert.All(Enum.GetValues<SkillTypes>().Except([SkillTypes.None]), type => Assert.NotNull(Logic.GetSkill(type)));

    /// <summary>Bindings read properties by name, so any of them may be asked for in any state.</summary>
    [Fact]
    public void EveryPropertyOfEveryRecordCanBeRead()
    {
        // A high level supplies the points to raise every skill as far as it goes, so the
        // purchases below are not held up by a missing skill.
        Prosper(level: 300);
        foreach (var skill in Logic.GetSkills())
        {
            while (skill.CanActivateBasedOnSkillLevel())
                Learn(skill.SkillType);
        }

        // One article of each type, and a tank of another water besides the fresh one.
        ItemPrototypeBase[] articles =
            [.. Enum.GetValues<ItemTypes>().Select(kind => Cheapest(kind)), Cheapest(ItemTypes.Tank, WaterTypes.Jelly)];
        var items = Array.ConvertAll(articles, article => Buy<ItemBase>(article));
        object[] records =
            [.. articles, .. items, .. Logic.GetSkills(), .. Logic.GetAchievements(), .. Logic.GetChores(), Logic.TutorialInformation];
        ReadAll(records);

        // Tanks are left out; the other items are read a second time while they lie in storage,
        // because a getter may depend on where its item is.
        foreach (var item in items.Where(item => item is not AquariumBase))
            Do(Storing(item));
        ReadAll([.. records, .. Logic.GetStorage(null, null), Logic.GetPublishedTank(Tank.GetPublishingInfo(), "", Time.UtcNow)]);

        // Advice needs the services, and has tests of its own.
        static void ReadAll(object[] records) => Assert.All(records, record => Assert.All(
            record.GetType().GetProperties().Where(property => property.Name != nameof(AquariumBase.ToDo)),
            property => property.GetValue(record)));
    }

    [Fact]
    public void TheTargetsOfAMoveAreTheOtherTanksOfTheRightWater()
    {
        Prosper();
        // The parts are evaluated from left to right, so first is the tank the game began with,
        // and the fish is bought after the second tank.
        var (first, second, fish) = (Tank, BuyTank(), BuyFish());
        // Learning this skill brings a free tank, which makes the three counted below. It never
        // appears among the targets for the fish, because its water differs.
        Learn(SkillTypes.TankReef);
        var filter = Buy<FilterBase>(Cheapest(ItemTypes.Technology));
        Do(callback => filter.RequestMove(second, callback));

        Assert.Equal(3, Tanks.Count);
        // The fish lives in the first tank, so only the second is a target. Out of storage there
        // is no tank to leave out, and both are offered.
        Assert.Equal([second], Logic.GetAllTanks(GetAllTanksUseCases.MoveCreature, fish.ItemPrototype, fish));
        Assert.Equal([first, second], Logic.GetAllTanks(GetAllTanksUseCases.MoveFromStorage, fish.ItemPrototype, fish));
        var forFilter = Logic.GetAllTanks(GetAllTanksUseCases.MoveFilter, filter.ItemPrototype, filter);
        // The filter was moved to the second tank, so that one is no longer a target for it.
        Assert.Equal((true, false), (forFilter.Contains(first), forFilter.Contains(second)));
        Assert.Equal((false, second), (first.HasPreviousAqua, first.GetNextAqua()));
    }

    [Fact]
    public void WhatTheBuyerChoosesDecidesWhatIsBought()
    {
        Prosper();
        Assert.Null(Tank.Background);
        var colours = Logic.GetDefaultParametersBuyShopItem(BackgroundCustomizationTypes.TwoColors);
        var background = Buy<BackgroundBase>(Cheapest(ItemTypes.Background), colours);

        Assert.Same(background, Tank.Background);
        Assert.Equal(BackgroundCustomizationTypes.TwoColors, background.BackgroundPrototype.CustomizationType);
        // The parameter must suit the article: asking for an adult is refused for this creature.
        var grown = new BuyShopItemBuyForUseCaseParameter(ItemBuyForUseCasesIndividual.Adult);
        Refused(
            ResultErrorTypes.Unknown,
            callback => Logic.RequestBuyShopItem(Cheapest(ItemTypes.Creature), grown, Tank, Valued<ItemBase?>(callback), false));
    }

    [Fact]
    public void BreedingACrossOfTheCollectionPaysItsRewardOnce()
    {
        Prosper();
        // Single also asserts that a new game has exactly one open cross of fish.
        var entry = Assert.Single(Logic.GetCollection(CreatureTypes.Fish, CollectionFilterStates.Open));
        Refused(ResultErrorTypes.CollectableNotFoundYet, callback => Logic.RequestCollectCollectionItem(entry, callback));

        var (mother, father) = (Buy<CreatureBase>(entry.ParentA!), Buy<CreatureBase>(entry.ParentB!));
        Do(callback => Logic.RequestAlterAutoFeederEnabledTo(true, callback));
        // The parents need a day, with the feeder running, to be ready; the refusal below is then
        // about the missing skill and not about their age.
        Away(TimeSpan.FromDays(1));
        Refused(ResultErrorTypes.BreedNoCrossBreedSkill, callback => mother.RequestBreeding(father, entry.Child, callback));
        Learn(SkillTypes.CrossBreed);
        Do(callback => mother.RequestBreeding(father, entry.Child, callback));
        // The entry stops being open as soon as the cross is bred, before its reward is collected.
        Assert.Empty(Logic.GetCollection(null, CollectionFilterStates.Open));

        // Worked out before collecting, so the reward must be added exactly once.
        var rewarded = Balance + entry.Reward.Money.ToLgPriceType();
        Do(callback => Logic.RequestCollectCollectionItem(entry, callback));
        Assert.Equal((CollectionCreatureStates.Unlocked, rewarded), (entry.State, Balance));
        Refused(ResultErrorTypes.CollectableAlreadyRewarded, callback => Logic.RequestCollectCollectionItem(entry, callback));

        // Once collected, the child can be bought directly from the entry, without breeding.
        Do(callback => Logic.RequestBuyCollectionItem(entry, Tank, callback));
        Assert.Equal(entry.Child.AnalyticsId, Tank.Creatures[^1].ItemPrototype.AnalyticsId);
    }

    [Fact]
    public void TheBonusWindowPaysItsFirstPrizeOncePerOpening()
    {
        // The prizes are drawn at random, so twenty openings give different first prizes a chance
        // to be paid.
        for (var opening = 0; opening < 20; opening++)
        {
            var (money, points) = (Balance, Player.SkillPoints);
            var prizes = Get<ReadOnlyCollection<Bonus>>(callback => Logic.RequestRandomBonusesAndPayoutFirstBonus(9, callback));

            Assert.Equal(9, prizes.Distinct().Count());
            Assert.Equal(money + prizes[0].Money.ToLgPriceType(), Balance);
            // A prize may carry a negative number of points, which must not be taken from the
            // player.
            Assert.Equal(points + Math.Max(0, prizes[0].SkillPoints), Player.SkillPoints);
            // A second payout is refused until the window closes, and the call to OnWindowCloses
            // allows the next round.
            Refused(
                ResultErrorTypes.Unknown,
                callback => Logic.RequestRandomBonusesAndPayoutFirstBonus(9, Valued<ReadOnlyCollection<Bonus>>(callback)));
            Logic.OnWindowCloses(WindowTypes.Bonus);
        }
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 2)]
    [InlineData(9, 3)]
    public void SchoolGamesDealFairCardsAndPayByLevel(int level, int multiplier)
    {
        var cards = Logic.GetRandomMemorySchoolGameCards(level, 3);
        // With five unequal answers so far, no equal one and little time left, a matching pair is
        // due: four items with counts 1, 1 and 2.
        var lastChance = Logic.GetRandomReactionSchoolGameItems(level, 4, equalSoFar: 0, notEqualSoFar: 5, totalTime: 60, timeLeft: 10);

        // Three kinds of card, each dealt exactly twice, make six cards in which every card has a
        // partner.
        Assert.Equal([2, 2, 2], cards.CountBy(card => card.Identifier).Select(pair => pair.Value));
        Assert.Equal([1, 1, 2], lastChance.CountBy(item => item.Identifier).Select(kind => kind.Value).Order());
        Assert.Equal(3, Logic.GetRandomRememberOrderSchoolGameItems(level, 3).DistinctBy(item => item.Identifier).Count());

        var before = Player.XP;
        // The call both returns the result and pays it: at level 4 it reports 2 XP, and the
        // player's XP must rise by the same 2.
        Assert.Equal(multiplier, Logic.GetAndApplySchoolGameResult(SchoolGameTypes.Memory, level, 0).XPCollected);
        Assert.Equal(before + multiplier, Player.XP);
    }
}

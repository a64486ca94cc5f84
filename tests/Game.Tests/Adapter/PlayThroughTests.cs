/*
 * Plays one game from the first fish to a restart, the way a player would. The steps share a
 * single game and depend on their order: the fish raised first become the parents, their young is
 * recoloured, stored and moved to the second tank, and the sales and levels pay for later steps.
 * Each step checks its own effect, and the end compares the tanks across a restart.
 */
using Marindel3.Logic;
using TessmarV2.Localisation;
using TessmarV2.MR3.DataExchange;
using static TessmarV2.MR3.DataExchange.CreatureInTankStates;

namespace Marindel.Tests.Game.Adapter;

public sealed class PlayThroughTests : AdapterTest
{
    [Fact]
    public void ANewGameGrowsIntoAHobbyAndComesBackAfterARestart()
    {
        Assert.Equal(new Price(400, 20), Balance);
        FillTheFirstTank();
        RaiseTheFish();
        var second = Expand();
        var young = BreedAndHatch();
        RecolourMoveAndSell(young, second);
        BookAndCancelAChore();
        ClaimAnAchievement();

        // ToList takes the values now; after the restart Tanks reads from a newly loaded game.
        var names = Tanks.Select(tank => (tank.GivenName, tank.CreatureCount, tank.DecoCount)).ToList();
        AssertSurvivesRestart();
        Assert.Equal(names, Tanks.Select(tank => (tank.GivenName, tank.CreatureCount, tank.DecoCount)));
        // Stands last so that it covers the texts looked up during the whole game.
        Assert.Empty(LocalisationHandler.Instance.MissingKeys);
    }

    private void FillTheFirstTank()
    {
        var first = BuyFish();
        // Rebuying repeats the first purchase, which is why the balance below is down by ten times
        // the price of that one fish.
        while (!Tank.FullyFilled)
            Do(callback => Logic.RequestRebuyCreature(Tank, callback));

        Assert.Equal(10, Tank.Creatures.Count);
        Assert.Same(first, Tank.Creatures[0]);
        Assert.Equal(400 - 10 * first.ItemPrototype.BuyFor.Amount, (long)Balance.Coins);
        Assert.Equal(10u, Logic.TutorialInformation.FreshWaterFishPurchased);
    }

    private void RaiseTheFish()
    {
        Assert.Equal(1, Tank.HungryCreatureCount);
        Do(callback => Logic.RequestAlterFeedModeTo(true, callback));
        // Each round feeds and then waits four hours. The range check ends the test if the fish
        // are still not ready after 21 rounds, where the loop would otherwise run on.
        for (var meal = 0; !Tank.Creatures.All(fish => fish.CanBreed); meal++)
        {
            Assert.InRange(meal, 0, 20);
            Feed();
            Away(TimeSpan.FromHours(4));
        }

        var experience = Player.XP;
        // Keeps three fish: two become the parents, and the third remains as another choice of
        // partner.
        foreach (var fish in Tank.Creatures.Skip(3))
            Do(callback => Logic.RequestSellItem(fish, callback));

        Assert.True(Player.XP > experience);
        Assert.True(Player.Level >= 1);
    }

    /// <summary>Dropping food is a click into the tank, not a request.</summary>
    private void Feed()
    {
        var hungriest = Tank.Creatures.Min(fish => fish.FoodForSeconds);
        // AddFood reports whether more food went in, so the empty loop drops food until it is
        // refused.
        while (Player.CurrentAquarium!.AddFood(null, out _))
        {
        }

        Seconds(12);
        // The minimum can only rise if every fish, not just some, has more food than the hungriest
        // had before.
        Assert.True(Tank.Creatures.Min(fish => fish.FoodForSeconds) > hungriest);
    }

    private AquariumBase Expand()
    {
        // Relies on the skill points earned while raising and selling the fish, because Prosper
        // comes only afterwards.
        var skill = Logic.GetSkills().First(candidate => candidate.CanActivateBasedOnSkillPoints());
        Learn(skill.SkillType);
        Assert.Equal(1, skill.CurrentLevel);

        Prosper(level: 10);
        var second = BuyTank();
        Do(callback => second.RequestAlterGivenName("A name that is much too long", callback));
        // The name is cut to 20 characters and not trimmed, so the space after "much" stays.
        Assert.Equal("A name that is much ", second.GivenName);
        Assert.Same(second, Tanks[^1]);
        return second;
    }

    private CreatureBase BreedAndHatch()
    {
        var (mother, father) = (Tank.Creatures[0], Tank.Creatures[1]);
        // The mother is left out of her own choices, so this covers the two other fish, both
        // available.
        Assert.Equal([Shown], Choices(mother).Select(choice => choice.State).Distinct());
        Do(callback => mother.RequestRandomBreeding(father, callback));

        var egg = Tank.Creatures[^1];
        Assert.True(egg.IsEgg);
        // Now there are three choices, the father, the third fish and the egg, and each is in a
        // different state.
        Assert.Equal([Shown, GrayedOutReadyInParameterIsFloatSeconds, GrayedOutTooSmall], Choices(mother).Select(choice => choice.State));

        Away(TimeSpan.FromSeconds(egg.AdultInSeconds));
        Assert.False(egg.IsEgg);
        return egg;
    }

    private IEnumerable<CreatureInTank> Choices(CreatureBase firstParent) =>
        Tank.GetCreatures(CreatureListUseCases.Breed_SelectingParent2_ExcludeIsCurrentParents, firstParent, null);

    private void RecolourMoveAndSell(CreatureBase fish, AquariumBase second)
    {
        var colours = Get<CreaturePrototypeBase>(fish.GetNewRecoloring);
        Do(callback => fish.RequestRecoloring(colours, callback));
        Assert.Same(colours, fish.ItemPrototype);

        // Comes before Storing, because Do accepts no refusal.
        Learn(SkillTypes.StoreCreatures);
        Do(Storing(fish));
        Assert.DoesNotContain(fish, Tank.Creatures);
        var stored = Assert.Single(Logic.GetStorage(ItemTypes.Creature, WaterTypes.Fresh));
        Do(callback => stored.RequestMove(second, callback));
        Assert.Equal([fish], second.Creatures);
        // Moving the fish out of storage must free its slot as well as fill the tank.
        Assert.Equal(0, Logic.UsedStorageSlots);

        var stone = Tank.Decos[^1];
        Do(callback => stone.RequestMove(second, callback));
        // Read before the sale, because the check compares the coins gained with the price that
        // was promised.
        var (coins, price) = (Balance.Coins, stone.SellFor.Amount);
        Do(callback => Logic.RequestSellItem(stone, callback));
        Assert.Equal(price, (long)(Balance.Coins - coins));
        Assert.Empty(second.Decos);
    }

    private void BookAndCancelAChore()
    {
        var before = Balance;
        var chore = Logic.GetChores().First(offer => offer.State == ChoreStates.NotScheduled);
        Do(callback => Logic.RequestChoreOperation(chore, callback));
        Assert.Equal((ChoreStates.Scheduled, before - chore.Price.ToLgPriceType()), (chore.State, Balance));

        // The same request on a scheduled chore cancels it, and the whole price comes back.
        Do(callback => Logic.RequestChoreOperation(chore, callback));
        Assert.Equal(before, Balance);

        // This chore stays booked, so the restart that follows has a scheduled one to save and
        // load.
        var kept = Logic.GetChores().First(offer => offer.State == ChoreStates.NotScheduled);
        Do(callback => Logic.RequestChoreOperation(kept, callback));
    }

    private void ClaimAnAchievement()
    {
        Seconds(3);
        var achievement = Logic.GetAchievements().First(entry => entry.State == AchievementStates.Collectable);
        var before = (Balance, Player.XP, Player.SkillPoints);
        // An achievement may be collectable several times in a row; only when it no longer is does
        // another request get refused as already rewarded.
        while (achievement.State == AchievementStates.Collectable)
            Do(callback => Logic.RequestCollectAchievement(achievement, callback));

        Assert.NotEqual(before, (Balance, Player.XP, Player.SkillPoints));
        Refused(ResultErrorTypes.AchievementAlreadyRewarded, callback => Logic.RequestCollectAchievement(achievement, callback));
    }
}

/*
 * Tests the sums of the game: prices, sales, the black market rate, experience, levels and skills.
 * Most tests set a balance, level or size, perform one kind of transaction and compare whole
 * results, since coins, cowries and points are paid in whole numbers. Several depend on the order
 * of calls, as a purchase, a rate or a piece of food changes what the next one gives.
 */
using Marindel3.Logic;

namespace Marindel.Tests.Game.Rules;

public sealed class EconomyTests : ModelTest
{
    /// <summary>
    /// The minimum of one holds for positive amounts, so 0.4 cowries become 1, while zero and
    /// negative amounts give 0.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0.4f, 1, 1)]
    [InlineData(-5, 0, 0, 0)]
    [InlineData(2.1f, 2.9f, 3, 2)]
    public void CoinsRoundUpAndCowriesDownToAtLeastOne(float coins, float cowries, ulong wholeCoins, ulong wholeCowries) =>
        Assert.Equal(new Price(wholeCoins, wholeCowries), Price.MakePrice(coins, cowries));

    [Fact]
    public void ACreaturesPricesFollowItsSizeAndHealth()
    {
        var (guppy, molly) = (Put(Sample.Guppy.GetItem()), Put(Sample.Molly.GetItem()));
        guppy.Size = molly.Size = 0.5f;
        Assert.Equal(new Price(90, 0), guppy.GetPriceToSell());
        Assert.Equal(new Price(127, 0), Sample.Guppy.GetPriceToCatch());
        Assert.Equal(new Price(0, 7), guppy.GetPriceForExactRecolor());
        Assert.Equal(new Price(0, 5), molly.GetPriceForInstantGrowOrHatch());
        Assert.Equal(new Price(0, 3), Aquarium.GetBreedPriceForExactMix(guppy, molly));

        molly.HealthyForSeconds = 0;
        Assert.Equal((Price.Zero, new Price(0, 4)), (molly.GetPriceToSell(), Tank.PriceForDoctor));
    }

    [Fact]
    public void TheThirdTankOfAWaterCostsCowries()
    {
        BuyTank();
        BuyTank();

        Assert.Equal(new Price(300, 10), Player.BankAccount.Balance);
    }

    [Fact]
    public void ATankSellsForItsQuoteAndNothingInItSellsTwice()
    {
        var (fish, filter, sold) = (PutAdult(), Put(Sample.Filter.GetItem()), Tank);
        var other = BuyTank();
        // The quote is taken before the sale, while the contents still count, and after the second
        // tank is paid for, so the sale alone explains the difference.
        var expected = Player.BankAccount.Balance + sold.GetPriceToSell();

        Assert.True(sold.Sell(out _));

        // A false answer lets `||` go on to the next call, so all four are tried if each refuses.
        // The balance check below shows that none of them paid out.
        Assert.False(fish.Sell(out _) || filter.Sell(out _) || filter.MoveToStorage(out _) || fish.MoveToAquarium(other, out _));
        Assert.Equal(expected, Player.BankAccount.Balance);
        Assert.Equal((2u, 0u), (Player.Progress[Counter.DecorationSold], Player.Progress[Counter.GravelSold]));
        Assert.Same(other, Player.CurrentAquarium);
    }

    [Fact]
    public void TheBlackMarketRateRisesAtOnceAndFallsOnceADay()
    {
        var bank = Player.BankAccount;
        // The calls run from left to right and each builds on the rate before it. 100,000 / 40 =
        // 2500 applies at once, but the drop to 40,000 coins leaves it there. A day later it falls
        // to 40,000 / 40 = 1000, and no further on that day.
        Assert.Equal((140ul, 2500ul, 2500ul), (RateWith(400), RateWith(100_000), RateWith(40_000)));

        StayAway(Day);
        Assert.Equal((1000ul, 1000ul), (RateWith(40_000), RateWith(0)));

        ulong RateWith(ulong coins)
        {
            bank.Balance = new Price(coins, 0);
            return bank.BlackMarketPriceForOneCowryInCoins;
        }
    }

    [Theory]
    [InlineData(-3, 0)]
    [InlineData(2, 70)]
    [InlineData(10, 5110)]
    [InlineData(100, 2_883_450)]
    [InlineData(801, int.MaxValue)]
    public void LevelsBeginAt(int level, int xp) => Assert.Equal(xp, ConstantsLogic.GetXPForLevel(level));

    [Fact]
    public void EveryLevelBringsASkillPointUpToTheLast()
    {
        Player.AddXP(210, false);
        Assert.Equal((3, 3), (Player.Level, Player.SkillPoints));
        Assert.Equal(800, Player.GetLevelForXP(long.MaxValue));
    }

    /// <summary>
    /// Level 2 begins at 70 and level 3 at 210, so 140 of the 250 points are paid. The rest is not
    /// kept: the waiting amount ends at 0, which also drops the 0.9 in the first case.
    /// </summary>
    [Theory]
    [InlineData(0, 7.9f, 7)]
    [InlineData(2, 250, 140)] // a whole level's worth at most
    [InlineData(30, 5000, 1200)] // and never more than the tank's cap
    public void ATanksExperienceIsPaidOutUpToALevelsWorth(int level, float waiting, int paid)
    {
        Player.AddXP(ConstantsLogic.GetXPForLevel(level), false);
        long before = Player.XP;
        Tank.AddXPToBeCollected(waiting);

        Tank.PayCollectedXP();

        Assert.Equal((before + paid, 0f), (Player.XP, Tank.XpWaitingToBeCollectedUnclamped));
    }

    [Fact]
    public void FeedingEarnsAPointForTheEleventhPieceAndThenForEveryTenth()
    {
        var (fish, food) = (PutAdult(), Manager.Instance.ItemPtLibrary.FoodItemPts.ItemPrototypes[0]);
        long start = Player.XP;

        // Index 10 is the eleventh piece. The pieces are eaten one by one as the array is filled,
        // and each entry holds the total so far.
        long[] earned = [.. Enumerable.Range(0, 31).Select(_ => { fish.FoodPtEaten(food); return Player.XP - start; })];

        Assert.Equal((0L, 1L, 1L, 2L, 3L), (earned[9], earned[10], earned[19], earned[20], earned[30]));
    }

    [Fact]
    public void SkillLevelsAreBoughtInOrder()
    {
        var skill = new Skill(SkillIds.AquariumLimit, 0, [new(1, 1, 0), new(1, 2.9f, 0), new(5, 9, 0)]);
        Player.AddSkillPoints(3);
        int[] asked = [1, 0, 0, 1, 3, 2];

        // Null stands for success. Each answer depends on those before it: level 1 fails until
        // level 0 is owned, level 3 lies past the end, and after 3 - 1 - 1 = 1 point is left, the
        // last level at 5 points is too dear.
        var answers = Array.ConvertAll(asked, level => Player.AddSkill(skill, level, out var error) ? null : error?.Type);

        Assert.Equal(
            [
                LogicErrorType.SkillLevelNotAvailable, null, LogicErrorType.SkillAlreadyActivated,
                null, LogicErrorType.SkillLevelNotAvailable, LogicErrorType.NotEnoughSkillPoints,
            ],
            answers);
        Assert.Equal((5, 1), (Player.AquariumLimit, Player.SkillPoints));
    }
}

/*
 * Checks the balance of the game by having a simulated player play whole weeks without a user
 * interface. Content must be registered before the bare game is built, as the constructor does.
 * The first test looks at the standings after the visits of a month, the second ruins the player
 * first and lets the same game go on for a week.
 */
using Marindel.App;
using Marindel.Driver.Balance;
using TessmarV2.MR3.DataExchange;

namespace Marindel.Tests.Play.Balance;

public sealed class BalanceTests : WorldTest
{
    private readonly BareGame game;

    public BalanceTests()
    {
        Wiring.RegisterContent();
        game = new BareGame(Clock);
    }

    [Fact]
    public void ThreeShortVisitsADayOpenEveryWaterWithinAMonthAndLeaveMuchToComeAfterIt()
    {
        var player = new SimulatedPlayer(game);

        List<Standing> visits = player.Play(days: 30);

        Assert.True(visits[0].Level >= 2, $"the first visit ends at level {visits[0].Level}");
        // The standing after the last visit of day 3 counts, so the salt water may open at any
        // visit up to then.
        Assert.Contains(WaterTypes.Salt, visits.Last(visit => visit.Day == 3).Tanks);
        Assert.Contains(WaterTypes.Jelly, visits[^1].Tanks);
        Assert.Contains(WaterTypes.Ocean, visits[^1].Tanks);
        // The upper bound matters as much as the lower one: a player beyond level 60 after a month
        // would have too little left to reach.
        Assert.InRange(visits[^1].Level, 30, 60);
        Assert.All(visits, visit => Assert.True(visit is { Creatures: > 0, Sick: 0 }, $"nothing is growing, or not all is well: {visit}"));
        Assert.All(player.CowriesEarned, source => Assert.True(source.Value > 0, $"no cowries came from {source.Key}"));
    }

    [Fact]
    public void APlayerWhoWastesEverythingAtTheStartGetsGoingAgain()
    {
        var shopper = new Shopper(game);
        AquariumBase tank = game.Tanks[0];
        var cheapest = shopper.Offers<ItemPrototypeBase>(ItemTypes.Creature, tank.WaterType)[0];
        // The decorations go first, so that their money is wasted too and cannot help the player
        // later.
        game.Ask(tank.RequestSellAllDecos);

        // A fish that is sold at once fetches half its price.
        while (shopper.Buy(cheapest, tank) is { } fish)
            Assert.True(shopper.Sell(fish));
        // Every round loses half a price, so the loop must end. With a price of 10 and funds of 25
        // they fall to 20, 15, 10 and 5, where Buy gives null.
        Assert.True(shopper.Funds < cheapest.BuyFor.Amount);

        Standing afterAWeek = new SimulatedPlayer(game).Play(days: 7)[^1];

        Assert.True(afterAWeek is { Level: >= 8, Creatures: >= 20 }, $"{afterAWeek}");
    }
}

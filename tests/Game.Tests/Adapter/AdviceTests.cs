/*
 * Checks which single piece of advice a tank gives when several could apply. The tank is real and
 * is brought into each state by buying, feeding and waiting, while the player's side is a made-up
 * Situation, so level or purchases can change without playing for them. The steps within a test
 * build on each other, because the tank keeps its state from one assertion to the next.
 */
using TessmarV2.MR3.DataExchange;
using static TessmarV2.MR3.DataExchange.AquariumToDoTypes;

namespace Marindel.Tests.Game.Adapter;

public sealed class AdviceTests : AdapterTest
{
    [Fact]
    public void CareComesBeforeEverythingElse()
    {
        var player = new Situation(Level: 6);
        Assert.Equal(MiniGames, Advise(player));

        BuyFish();
        Away(TimeSpan.FromHours(12));
        Assert.Equal(FishHungry, Advise(player));
        Assert.Null(Advise(player with { Level = 0 }));

        // Hunger would hide the water advice, so the feeder has to run before the water is left to
        // age.
        Do(callback => Logic.RequestAlterAutoFeederEnabledTo(true, callback));
        // Counted from the moment the water is due, the four waits end at one hour before, one
        // hour after, 3 days 13 hours after and 4 days 13 hours after.
        Away(TimeSpan.FromSeconds(Tank.ChangeWaterInSeconds - 3600));
        Assert.Equal(ChangeWaterSoon, Advise(player));
        Away(TimeSpan.FromHours(2));
        Assert.Equal(ChangeWater, Advise(player));
        Away(TimeSpan.FromDays(3.5));
        Assert.Equal(SickSoonWater, Advise(player));
        Away(TimeSpan.FromDays(1));
        Assert.Equal(Sick, Advise(player));
    }

    [Fact]
    public void BreedingAdviceWaitsForTheTutorialAndKnowsWhenTheTankIsFull()
    {
        Prosper();
        Do(callback => Logic.RequestAlterAutoFeederEnabledTo(true, callback));
        Do(BuyFish().RequestInstantGrow);
        Do(BuyFish().RequestInstantGrow);
        Away(TimeSpan.FromDays(2));
        var player = new Situation(Level: 4, FreshFishBought: 11);

        Assert.Equal(FishReadyToBreed, Advise(player));
        // One purchase decides here: at level 4, 11 fish bought give breeding advice and 10 give
        // none.
        Assert.Null(Advise(player with { FreshFishBought = 10 }));
        Assert.Equal(DemoTanks, Advise(player with { Level = 2 }));
        Assert.Equal(FishCanPlayShallowRun, Advise(player with { Level = 2, FreshFishBought = 20 }));

        while (!Tank.FullyFilled)
            BuyFish();
        Assert.Equal(FishReadyToBreed, Advise(player with { Level = 3 }));
        Assert.Equal(TankFullCanAddFilters, Advise(player with { Level = 3, FreshFishBought = 10 }));

        // The space advice below needs a tank that is full and healthy, otherwise the advice is to
        // add filters. The unlocked decoration with the most health gets there in the fewest
        // purchases.
        while (!Tank.Healthy)
            Do(Buying(Shop(ItemTypes.Deco).OfType<DecoPrototypeBase>().Where(deco => !deco.IsLocked).MaxBy(deco => deco.HealthValue)));
        Assert.Equal(FishReadyToBreedButNoTankSpaceCannotGetWetStorage, Advise(player));
        Assert.Equal(FishReadyToBreedButNoTankSpaceCanGetWetStorage, Advise(player with { CanLearnToStoreCreatures = true }));
        Assert.Equal(FishReadyToBreedButNoTankSpaceHasWetStorage, Advise(player with { CanStoreCreatures = true }));
    }

    private AquariumToDoTypes? Advise(Situation player) => new AquariumAdvisor(player).Advise(Tank);

    /// <summary>
    /// The abilities default to off, so each use of with changes just what its assertion is about.
    /// </summary>
    private sealed record Situation(
        long Level,
        uint FreshFishBought = 0,
        bool CanStoreCreatures = false,
        bool CanLearnToStoreCreatures = false,
        bool CanLearnMoreCapacity = false,
        bool CanCatchForFree = false) : IPlayerSituation;
}

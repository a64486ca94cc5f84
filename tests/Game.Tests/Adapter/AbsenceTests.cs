/*
 * Checks what happens in a tank while nobody plays: booked feedings come due, overdue water makes
 * fish sick, and a clock set back changes nothing. Each test buys a fish, lets time pass with
 * Away, which advances the clock and then runs about five seconds of play, and reads the tank
 * afterwards. A restart replaces the game's records, so a fish bought before it has to be fetched
 * again from Tank.
 */
using Marindel3.Logic;
using TessmarV2.MR3.DataExchange;

namespace Marindel.Tests.Game.Adapter;

public sealed class AbsenceTests : AdapterTest
{
    private static readonly TimeSpan Month = TimeSpan.FromDays(30);

    [Fact]
    public void AFeedingBookedBeforeAMonthAwayHappensWhenItIsDue()
    {
        var fish = BuyFish();
        Do(callback => Logic.RequestAlterAutoDoctorEnabledTo(true, callback));
        // ToList forces the three bookings to happen here, in order, before the due time of the
        // last one is read.
        var meals = Enumerable.Range(0, 3).Select(_ => BookNextMeal()).ToList();
        var lastMealIn = meals[^1].DueInSeconds;
        Assert.InRange(lastMealIn, 80_000, 100_000);

        AssertSurvivesRestart();
        Away(Month);

        // A meal fills the belly, so the food missing now equals the time since the last meal.
        // With that meal due after 90,000 seconds, a month of 2,592,000 leaves 2,502,000.
        var sinceLastMeal = ConstantsLogic.MaxSecondsStandardFoodStoredInBelly - Tank.Creatures[0].FoodForSeconds;
        Assert.Equal(Month.TotalSeconds - lastMealIn, sinceLastMeal, tolerance: 10);
        Assert.Equal(fish.GivenName, Tank.Creatures[0].GivenName);
        Assert.DoesNotContain(Logic.GetChores(), chore => chore.State == ChoreStates.Scheduled);
    }

    [Fact]
    public void OverdueWaterMakesCreaturesSickAndHealingCuresThem()
    {
        var fish = BuyFish();
        Do(callback => Logic.RequestAlterAutoFeederEnabledTo(true, callback));

        // Stops 600 seconds short of sickness, so the 1200 seconds below end about 600 past it.
        Away(TimeSpan.FromSeconds(Tank.ChangeWaterInSeconds + fish.HealthyForSeconds - 600));
        Assert.Equal((false, 1), (fish.IsSick, (int)Tank.SoonSickCreatureCount));
        Away(TimeSpan.FromSeconds(1200));
        Assert.Equal((true, Money.Zero, float.NaN), (fish.IsSick, fish.SellFor, fish.SecondsToBreed));

        var afterDoctor = Balance - Tank.HealCreaturesFor.ToLgPriceType();
        Do(Tank.RequestChangeWater);
        Do(Tank.RequestHealCreatures);
        Away(TimeSpan.FromDays(1));
        Assert.Equal((false, 1f, afterDoctor), (fish.IsSick, fish.Health, Balance));
    }

    [Fact]
    public void SettingTheClockBackRunsNothingBackwards()
    {
        var fish = BuyFish();
        BookNextMeal();
        Away(TimeSpan.FromSeconds(20));
        var before = (fish.Size, fish.FoodForSeconds, Tank.ChangeWaterInSeconds);

        Clock.ShiftWallClock(-Month);
        Seconds(2);
        AssertSurvivesRestart();
        // Going 30 days back and 29 forward leaves the clock a day short of where it was, so
        // nothing may have progressed.
        Away(TimeSpan.FromDays(29));

        fish = Tank.Creatures[0];
        Assert.Equal(before.Size, fish.Size, tolerance: 0.01f);
        Assert.Equal(before.FoodForSeconds, fish.FoodForSeconds, tolerance: 0.1f);
        Assert.Equal(before.ChangeWaterInSeconds, Tank.ChangeWaterInSeconds, tolerance: 0.2f);
    }

    private ChoreBase BookNextMeal()
    {
        // Asking again about a scheduled chore would cancel it, so skipping those makes repeated
        // calls book further meals.
        var meal = Logic.GetChores().First(chore => chore is { Type: ChoreTypes.FeedFish, State: not ChoreStates.Scheduled });
        Do(callback => Logic.RequestChoreOperation(meal, callback));
        Frames(2);
        return meal;
    }
}

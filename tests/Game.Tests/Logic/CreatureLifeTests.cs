/*
 * Tests how time changes creatures: hatching, growth, hunger, health and recovery. Each test puts
 * creatures into the tank, sets food, water age or helpers, lets time pass with `StayAway` or
 * `Seconds`, and compares the exact seconds gained or lost. Size runs from -1 for a new egg
 * through 0 at hatching, and size times `AdultAfterSeconds` gives the seconds grown.
 */
using Marindel3.Logic;

namespace Marindel.Tests.Game.Rules;

public sealed class CreatureLifeTests : ModelTest
{
    [Fact]
    public void AnEggHatchesWithinAStepAndTheHatchlingIsHungry()
    {
        var egg = Put(Sample.Guppy.GetEggItem());

        StayAway(60);
        Assert.Equal(-0.4f, egg.Size, 1e-5f);

        StayAway(50);
        // Hatching takes 100 seconds, so it falls inside this second step of 50. The numbers fit a
        // hatchling with half a second of food: it grows for 0.5 seconds, and the whole step is
        // charged, 0.5 - 50 = -49.5.
        Assert.Equal(0.5f / 100_000, egg.Size, 1e-9f);
        Assert.Equal(-49.5f, egg.FoodSecondsRemaining, 1e-3f);
    }

    /// <summary>
    /// Growth stops at whichever comes first, the end of the food or the due water. A gap of 4
    /// seconds still counts as watching, 4 * 5 = 20, while 5 seconds count as an absence and give
    /// 5.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 1000, 100)] // until the food runs out
    [InlineData(7 * Day - 300, 5000, 1000, 300)] // until the water is due
    [InlineData(8 * Day, 5000, 1000, 0)]
    [InlineData(0, 5000, 4, 20)] // five times as fast while the player watches
    [InlineData(0, 5000, 5, 5)]
    public void ABabyGrowsOnlyWhileItIsCaredFor(float waterAge, float food, float gap, float grownSeconds)
    {
        StayAway(waterAge);
        Reload();
        var baby = Put(Sample.Guppy.GetItem());
        baby.FoodSecondsRemaining = food;

        StayAway(gap);

        Assert.Equal(grownSeconds, baby.Size * baby.AdultAfterSeconds, 0.1f);
        Assert.Equal(food - gap, baby.FoodSecondsRemaining, 0.1f);
    }

    [Fact]
    public void NothingHatchesInAnOvercrowdedTank()
    {
        var filter = Put(Sample.Filter.GetItem());
        Creature[] eggs = [.. Enumerable.Range(0, 4).Select(_ => Put(Sample.Guppy.GetEggItem()))];
        Assert.Equal(6, Tank.CreatureCapacity);

        // Without the filter four eggs are too many and three fit. The size of -1 shows that the
        // crowded day earns no hatching time, so the eggs need their full 100 seconds afterwards.
        filter.Sell(out _);
        StayAway(Day);
        Assert.All(eggs, egg => Assert.Equal(-1, egg.Size));

        eggs[0].Sell(out _);
        StayAway(101);
        Assert.All(Tank.Creatures, creature => Assert.True(creature.HasHatched));
    }

    /// <summary>
    /// An adult starts with 6 hours of food and 4 days of health. After 1.2 days it has starved for
    /// 0.95 days and loses nothing; after 2 days it has starved for 1.75, which leaves 4 - 1.75 =
    /// 2.25.
    /// </summary>
    [Theory]
    [InlineData(1, false, 1.2f * Day, 4 * Day)] // a day without food is forgiven
    [InlineData(1, false, 2 * Day, 2.25f * Day)] // after that, all the starving counts
    [InlineData(1, true, 8 * Day, 3 * Day)] // the water was overdue for a day
    [InlineData(6, true, Day, 3 * Day)] // too many fish for the tank's health
    public void NeglectWearsHealthDown(int fish, bool autoFeeder, float gap, float healthyForSeconds)
    {
        Put(Sample.Filter.GetItem());
        for (int i = 0; i < fish; i++)
            PutAdult();
        Player.IsAutoFeederActive = autoFeeder;

        StayAway(gap);

        Assert.Equal(healthyForSeconds, Tank.Creatures[0].HealthyForSeconds, 1f);
    }

    [Fact]
    public void TheWeakRecoverByThemselvesButTheSickNeedTheDoctor()
    {
        var (weak, sick) = (PutAdult(), PutAdult());
        (weak.HealthyForSeconds, sick.HealthyForSeconds) = (100, 0);

        StayAway(Hour);
        Assert.Equal((100 + Hour, true), (weak.HealthyForSeconds, sick.IsSick));

        Player.IsAutoDoctorActive = true;
        // Switching the doctor on cures nobody by itself; the cure comes when time next passes.
        Assert.Equal(1, Tank.SickCreatureCount);
        StayAway(10);
        Assert.Equal(0, Tank.SickCreatureCount);
    }

    [Fact]
    public void WatchingForAMinuteAgesThingsByAMinute()
    {
        var fish = PutAdult();
        Player.ActivateChore(Player.AllAvailableChores.Single(chore => chore.Type == ChoreType.ChangeWater), out _);

        Seconds(60);

        Assert.Equal(6 * Hour - 60, fish.FoodSecondsRemaining, 0.1f);
        Assert.Equal(7 * Day - 60, Tank.WaterChores.ActiveChores[0].DoInSeconds, 0.1f);
    }

    [Fact]
    public void FoodInAnUnseenTankGoesToTheFirstHungryCreatures()
    {
        Creature[] babies = [Put(Sample.Guppy.GetItem()), Put(Sample.Guppy.GetItem()), Put(Sample.Guppy.GetItem())];
        Tank.AddFood(null, out _);
        Tank.AddFood(null, out _);

        StayAway(12);

        Assert.Equal([false, false, true], babies.Select(baby => baby.IsHungry));
        Assert.Empty(Tank.Food);
    }

    [Fact]
    public void TimeStandsStillInTheStorage()
    {
        Player.AddSkill(Manager.Instance.SkillLibrary.AllSkills[0], 0, out _);
        var fish = PutAdult();
        Assert.True(fish.MoveToStorage(out _));

        StayAway(5 * Day);
        Assert.True(fish.MoveToAquarium(Tank, out _));
        StayAway(10);

        // The five days in storage cost no food, only the 10 seconds after the return do.
        Assert.Equal(6 * Hour - 10, fish.FoodSecondsRemaining, 0.1f);
        Assert.Empty(Player.Storage.Items);
    }
}

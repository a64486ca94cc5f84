/*
 * Tests feedings and water changes that are booked ahead and carried out while the player is away,
 * and the list of chores on offer. `Book` activates offers one after another, `StayAway` lets time
 * pass, and the tests then read back growth, food, water or balance. Times are in seconds, built
 * from `Hour` and `Day`.
 */
using Marindel3.Logic;

namespace Marindel.Tests.Game.Rules;

public sealed class ChoreTests : ModelTest
{
    [Fact]
    public void BookedFeedingsHappenAtTheirMomentsOfALongAbsence()
    {
        var baby = Put(Sample.Guppy.GetItem());
        baby.FoodSecondsRemaining = 1000;
        Book(ChoreType.FeedFish, times: 2);

        StayAway(30 * Day);

        // The baby grows for its first 1000 seconds and for the one day that the two feedings
        // cover together. Hunger runs on through the whole absence, so all 30 days come off the
        // food below.
        Assert.Equal(1000 + Day, baby.Size * baby.AdultAfterSeconds, 1f);
        Assert.Equal(1000 + Day - 30 * Day, baby.FoodSecondsRemaining, 1f);
        Assert.Empty(Tank.FeedChores.ActiveChores);
    }

    [Fact]
    public void ABookedWaterChangeIsDoneOnItsDayEvenForAPlayerWhoCouldNotOrderOne()
    {
        Book(ChoreType.ChangeWater, times: 1);
        Player.BankAccount.Balance = Price.Zero;
        AssertRefused(LogicErrorType.NotEnoughCoins, Tank.ChangeWater(out var error), error);

        StayAway(15 * Day);

        // Changed on day 7, when it fell due, the water lasts until day 14 and is a day overdue on
        // day 15. A change made only on return would not be overdue.
        Assert.Equal(-Day, Tank.Water.ChangeInSeconds, 1f);
        Assert.Equal(0.5f, Tank.Water.Cleanness, 1e-4f);
    }

    [Fact]
    public void CancellingARunRefundsItAndAllAfterIt()
    {
        PutAdult();
        Book(ChoreType.FeedFish, times: 7);
        Assert.Null(Tank.FeedChores.NewChore);

        Assert.True(Player.DeactivateChore(Tank.FeedChores.ActiveChores[1]));

        Assert.Equal(19ul, Player.BankAccount.Balance.Cowries);
        Assert.Equal([6 * Hour, 18 * Hour, 7 * Day], Player.AllAvailableChores.Select(chore => chore.DoInSeconds));
    }

    [Fact]
    public void TheChoreListFollowsTheTanksAndTheAutomation()
    {
        Assert.Single(Player.AllAvailableChores);
        var second = BuyTank();
        Assert.Equal(2, Player.AllAvailableChores.Count);

        var offer = second.WaterChores.NewChore;
        second.Sell(out _);
        Assert.Single(Player.AllAvailableChores);
        AssertRefused(LogicErrorType.Unknown, Player.ActivateChore(offer, out var error), error);

        Player.IsAutoCleanerActive = true;
        Assert.Empty(Player.AllAvailableChores);
    }

    [Fact]
    public void RemindersComeWhenCareIsDueButNeverAtOnce()
    {
        Put(Sample.Guppy.GetItem());
        StayAway(Day);

        // The baby is hungry already, so its reminder waits 600 seconds; the water has 7 - 1 = 6
        // days left.
        Assert.Equal([600, (long)(6 * Day)], Player.GetNotifications().Select(reminder => reminder.FireInSeconds));
    }

    /// <summary>
    /// The list is read anew each time, as an activated chore is followed by the next offer.
    /// `Single` throws if two tanks offer the same type, so this suits a game with one tank.
    /// </summary>
    private static void Book(ChoreType type, int times)
    {
        for (int i = 0; i < times; i++)
            Assert.True(Player.ActivateChore(Player.AllAvailableChores.Single(chore => chore.Type == type && !chore.IsActive), out _));
    }
}

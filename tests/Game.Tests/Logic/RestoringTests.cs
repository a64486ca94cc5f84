/*
 * Checks what becomes of a game that is restored from a spoilt or unusual record. Each test
 * prepares the running game, calls Reload, in most cases with an action that alters the captured
 * record, and then examines the new player.
 */
using Marindel3.Logic;

namespace Marindel.Tests.Game.Rules;

public sealed class RestoringTests : ModelTest
{
    [Fact]
    public void UnknownFurnishingsGiveWayToTheDefaultsAndUnknownTanksAndGiftsAreLeftOut()
    {
        BuyTank();
        // Black gravel takes the place of the plain one, so finding gravel.plain at the end proves
        // that the default was put in.
        Put(Sample.BlackGravel.GetItem());
        Player.AddReceivedGift(new Gift(Sample.Guppy, "friend"), out _);

        Reload(game =>
        {
            var tank = (RectAquariumPersister)game.Aquariums[0];
            foreach (var item in new ItemPersister[] { tank.Water, tank.Background, tank.Light, tank.Gravel, tank.Decorations[0] })
                item.UniqueId = "gone";
            game.Aquariums[1].UniqueId = game.ReceivedGifts[0].ItemPtUniqueId = "gone";
        });

        Assert.Equal(
            ["water", "backgr.plain", "light.plain", "gravel.plain", KnownIds.FirstStone],
            Assert.Single(Player.Aquariums).Contents.Select(item => item.Prototype.UniqueId));
        Assert.Equal(1, Player.SkippedAquariumCount);
        Assert.Empty(Player.ReceivedGifts);
    }

    [Fact]
    public void AGiftFilterIsStillAGiftAfterAReload()
    {
        // The filter has a value of 60, so a selling price of zero shows that the gift mark
        // survived.
        Put(Sample.Filter.GetItem()).IsGift = true;

        Reload();

        Assert.Equal(Price.Zero, Tank.Filters[0].GetPriceToSell());
    }

    /// <summary>
    /// With two tanks the valid indices are 0 and 1. The values just outside, -1 and 2, both fall
    /// back to 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void SomeTankIsCurrentWhateverIndexWasSaved(int saved, int current)
    {
        BuyTank();

        Reload(game => game.CurrentAquariumIndex = saved);

        Assert.Equal(current, Player.IndexOfAquarium(Player.CurrentAquarium));
    }

    [Fact]
    public void ThumbnailIdsAreDistinctAndNeverAPath()
    {
        BuyTank();

        // A path in the record must give way to an id of digits that differs from the first
        // tank's.
        Reload(game => game.Aquariums[1].ThumbId = "../../savegame");

        Assert.Matches(@"^\d+$", Player.Aquariums[1].ThumbId);
        Assert.NotEqual(Tank.ThumbId, Player.Aquariums[1].ThumbId);
    }
}

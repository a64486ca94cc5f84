/*
 * Plays the windows for whole tanks: the list, the information window with its equipment slots,
 * the water and the demo tanks. Actions go through clicks, and the results are read from the
 * player's own tanks as well as from the screen, so that the two cannot drift apart unnoticed. The
 * information window belongs to the tank in view unless the player steps to another, which decides
 * what is renamed or sold.
 */
using Marindel.Driver;
using Marindel3.Logic;
using Tessmar.Host.Widgets;
using TessmarV2.MR3.DataBinding;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Lists;
using TessmarV2.MR3.UI.Windows;

namespace Marindel.Tests.Play.Care;

public sealed class TankWindowTests : CareTest
{
    private static string[] TankNames => [.. Manager.Player.Aquariums.Select(tank => tank.GivenName)];

    /// <summary>
    /// Sorted from left to right on the screen, so that an index means a visible place and the
    /// order can be compared with TankNames.
    /// </summary>
    private List<AquaItem> Cards => [.. Game.All<AquaItem>().OrderBy(card => card.RectTransform.ScreenRect.Center.X)];

    [Fact]
    public void ATankIsBoughtRenamedReorderedLeftAndSold()
    {
        string home = Game.Tank.GivenName;
        Game.Click(RoundButtonTypes.Tanks);
        // A single tank has nowhere to move, so neither button is there.
        Assert.False(Offers(RectButtonTypes.MoveTankLeft) || Offers(RectButtonTypes.MoveTankRight));
        Game.ClickKey("aqualist.buy");
        Game.Click(Game.Find<ShopItem>());
        Game.Confirm();
        Game.Wait(3);
        Game.CloseWindows();

        Game.Click(RoundButtonTypes.TankInfo);
        Game.Type(NameField, "Nursery");
        Game.Back();
        Game.Click(RoundButtonTypes.Tanks);
        // The first click brings the new tank to the far left. The second must do nothing, or the
        // two would change places again.
        Game.DoubleClick(Button(RectButtonTypes.MoveTankLeft));
        Assert.Equal(["Nursery", home], TankNames);
        Assert.Equal(TankNames, Cards.Select(card => card.Tank!.GivenName));

        // A click on the card itself goes to that tank and closes the list, whereas one on its
        // price, as below, offers it for sale.
        Game.Click(Cards[1]);
        Assert.Equal(home, Game.Tank.GivenName);
        Assert.Null(Game.TopWindow);

        Game.Click(RoundButtonTypes.Tanks);
        Game.Click(Cards[0].GetComponentInChildren<MoneyElement>()!);
        Game.Confirm();
        Assert.Equal([home], TankNames);
        Assert.Single(Cards);
    }

    [Fact]
    public void TheTankInViewIsSoldFromItsWindowButTheLastOneIsNot()
    {
        Stock.AddTank("Nursery");
        Game.Click(RoundButtonTypes.TankInfo);
        Game.Click(RectButtonTypes.NextAquaInfo);
        Assert.Equal("Nursery", NameField.Value);
        // Stepping back matters: the sale applies to the tank that the window shows, and here this
        // must be the one in view.
        Game.Click(RectButtonTypes.PreviousAquaInfo);
        Game.ClickKey("aquainfo.selltank");
        Game.Confirm();
        Game.Wait(2);
        Game.Settle();
        // The tank in view is gone, so the game has to move to the one that is left.
        Assert.Equal("Nursery", Game.Tank.GivenName);
        Assert.Null(Game.TopWindow);

        Game.Click(RoundButtonTypes.TankInfo);
        Game.ClickKey("aquainfo.selltank");
        Game.Confirm();
        // After the question is confirmed another message stands there, the refusal, and the tank
        // is still owned.
        Assert.IsType<MessageWindow>(Game.TopWindow);
        Assert.Equal(["Nursery"], TankNames);
    }

    [Fact]
    public void TheWaterIsChangedAndATankIsEmptiedOfCreaturesAndDecorations()
    {
        Stock.AddCreature(Guppy, "Ann");
        Stock.AddItem("deco.pebbles");
        Game.Skip(TimeSpan.FromHours(2));
        Game.CloseWindows();
        float due = Game.Tank.ChangeWaterInSeconds;

        Game.Click(RoundButtonTypes.Water);
        // The change may be free, and then no question comes that could be confirmed.
        if (Game.Tank.ChangeWaterFor.Amount > 0)
            Game.Confirm();
        // Two hours have passed since the start, so fresh water gains about two. Asking for more
        // than one leaves room for the time the clicks take.
        Assert.True(Game.Tank.ChangeWaterInSeconds > due + TimeSpan.SecondsPerHour);

        Game.Click(RoundButtonTypes.TankInfo);
        foreach (string key in (string[])["aquainfo.sellcreatures", "aquainfo.selldecos"])
        {
            Game.ClickKey(key);
            Game.Confirm();
            // The button must go dead once there is nothing left to sell.
            Assert.False(Game.CanClick(Game.Control(Texts.Get(key))));
        }

        Assert.Equal((0, 0), (Game.Tank.Creatures.Count, Game.Tank.Decos.Count));
    }

    [Fact]
    public void TheWaterBadgeReadsAFreshWeekAsSoonAsTheWaterIsChanged()
    {
        // Water lasts seven days, so after three the badge reads four.
        Game.Skip(TimeSpan.FromDays(3));
        Game.CloseWindows();
        string Badge() => Game.Readings.GetBoundValue<string>(BindingKeys.ChangeWater);
        Assert.Equal(Texts.Get("general.time.days", 4), Badge());

        // Water is free, so the change needs no confirmation; the badge is looked at before its next reading a second on.
        Game.Input.Click(Game.Find<RoundButton>(button => button.Type == RoundButtonTypes.Water).RectTransform.ScreenRect.Center);
        // Two frames are far less than the second between readings, so the badge can only be right
        // if the change itself updates it.
        Game.Frames(2);

        Assert.Equal(Texts.Get("general.time.days", 7), Badge());
    }

    [Fact]
    public void FiltersAreSoldAndMovedOneAfterAnotherAndAnEmptySlotLeadsToTheShop()
    {
        Aquarium nursery = Stock.AddTank("Nursery");
        // The order decides the slots: the sponge takes the first and the internal filter the
        // second.
        Array.ForEach(["filter.sponge", "filter.internal"], id => Stock.AddItem(id));
        Game.Click(RoundButtonTypes.TankInfo);
        // No light has been added, so the slot is empty and leads to the shop, already turned to
        // lights.
        Game.Click(Game.Find<QuickAccessSlot>(slot => slot.Type == QuickAccessSlotTypes.Light));
        Assert.Equal(ItemTypes.Light, Assert.IsType<ShopWindow>(Game.TopWindow).CurrentItemType);
        Game.Back();

        Game.Click(Game.Find<QuickAccessSlot>(slot => slot.Type == QuickAccessSlotTypes.Filter2));
        Game.Click(RectButtonTypes.SellFilterInfo);
        Game.Confirm();
        // With the internal filter sold, the window goes on to the sponge, so that the next click
        // moves that one.
        Assert.True(Game.SeesKey("filter.sponge.name"));

        Game.Click(RectButtonTypes.MoveFilterInfo);
        ChooseTank("Nursery");
        Assert.Equal("filter.sponge", Assert.Single(nursery.Filters).Prototype.UniqueId);
        // No filter remains to be shown, so the window closes and the tank's information is on top
        // again.
        Assert.IsType<AquaInfoWindow>(Game.TopWindow);
        Assert.Null(Game.Find<QuickAccessSlot>().ItemModel);
    }

    [Fact]
    public void SellingALightClosesItsWindowAndEmptiesItsSlot()
    {
        Stock.AddItem("light.sunset");
        Game.Click(RoundButtonTypes.TankInfo);
        // The slot is found before the sale and kept, so the check at the end concerns the very
        // same control.
        QuickAccessSlot slot = Game.Find<QuickAccessSlot>(place => place.Type == QuickAccessSlotTypes.Light);
        Game.Click(slot);
        Game.Click(RectButtonTypes.SellLightInfo);
        Game.Confirm();

        Assert.IsType<AquaInfoWindow>(Game.TopWindow);
        Assert.Null(slot.ItemModel);
    }

    [Fact]
    public void ADecorationGoesIntoTheStorageWhenNoOtherTankCanTakeIt()
    {
        Stock.AddItem("deco.stone001B");
        // Only the difference counts, so decorations that the tank had before do not matter.
        int count = Game.Tank.Decos.Count;
        Game.SelectDecoration(out _);
        // The player has one tank here, so no choice of tanks comes up and confirming sends the
        // decoration to the storage.
        Game.Click(RectButtonTypes.EditDecoMove);
        Game.Confirm();

        Assert.Equal(count - 1, Game.Tank.Decos.Count);
        Assert.Single(GameExchange.ToLogic.GetStorage(ItemTypes.Deco, null));
    }

    [Fact]
    public void EveryDemoTankIsVisitedAndLeftWithoutTouchingThePlayersOwn()
    {
        Stock.AddCreature(Guppy, "Ann");
        AquariumBase home = Game.Tank;
        Game.Open(RoundButtonTypes.DemoTanks);
        foreach ((int index, DemoAquariumBase demo) in GameExchange.ToLogic.GetAllDemoTanks().Index())
        {
            // The list is scrolled to the tank first, so that its card is on the screen and can be
            // found and clicked.
            Game.Find<ItemScroller2>().List.ScrollTo(index);
            Game.Wait(1);
            Game.Click(Game.Find<AquaForSelectionItem<DemoAquariumBase>>(card => card.Tank == demo));
            Game.Wait(1);
            Assert.True(Game.Sees(demo.GivenName) && Game.TopWindow is null);
            // The visited tank carries a key as its name, and the text under that key must be the
            // name shown for the demo.
            Assert.Equal(demo.GivenName, Texts.Get($"demotank.{Manager.Instance.CurrentFriendAquarium!.GivenName}"));

            Game.Back();
            Assert.IsType<DemoAquaSelectWindow>(Game.TopWindow);
        }

        Game.Back();
        Assert.IsType<AquaListWindow>(Game.TopWindow);
        // The player's tank must be the very same object as before the visits, with its one
        // creature still in it.
        Assert.Same(home, Game.Tank);
        Assert.Equal(["Ann"], Names);
    }
}

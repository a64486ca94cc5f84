/*
 * Trades in the exchange, the black market, the storage and the background shop by clicking, and
 * checks what the purse and the tank hold afterwards. The tests set the player up with Cheats,
 * then compare Purse or the tank's decorations with figures noted earlier. Refused and cancelled
 * trades are checked as well as completed ones, since they must leave everything unchanged.
 */
using Marindel.Driver;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.ColorPicker;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Windows;

namespace Marindel.Tests.Play.Economy;

public sealed class TradingTests : PlayTest
{
    /// <summary>
    /// Read afresh on each use, so a value copied from it before a trade stays comparable with the
    /// one after.
    /// </summary>
    private (long Coins, long Cowries) Purse => (Game.Readings.Coins, Game.Readings.Cowries);

    [Fact]
    public void TheExchangeTradesBothWaysAndRefusesWhatThePurseCannotPay()
    {
        Cheats.SetMoney(coins: 1500, cowries: 0);
        Game.Click(RoundButtonTypes.Menu);
        Game.Click(LongButtonTypes.Exchange);

        // The amounts fix both rates: 1000 coins buy 100 cowries, and 10 cowries buy 100 coins
        // back. The third trade costs more than the 600 coins or 90 cowries left, so it must end
        // in a message.
        Game.Click(RectButtonTypes.ExchangeCLeft);
        Assert.Equal((500, 100), Purse);
        Game.Click(RectButtonTypes.ExchangeBRight);
        Assert.Equal((600, 90), Purse);
        Game.Click(RectButtonTypes.ExchangeELeft);
        Assert.IsType<MessageWindow>(Game.TopWindow);
        Assert.Equal((600, 90), Purse);
    }

    [Fact]
    public void TheBlackMarketAsksUntilOneTradeOfTheVisitIsConfirmed()
    {
        Cheats.Prosper(Game, level: 5);
        (long coins, long cowries) = Purse;
        long price = BlackMarketOperations.CoinsToCowries.GetDefinition()!.BlackMarketPayment.Money.Amount;
        Game.Click(RoundButtonTypes.Menu);
        Game.Click(LongButtonTypes.BlackMarket);

        Game.Click(RectButtonTypes.BlackMarketCoins);
        Game.ClickKey("messagewindow.no.text");
        Assert.Equal((coins, cowries), Purse);

        Game.Click(RectButtonTypes.BlackMarketCoins);
        Game.Confirm();
        // No confirmation follows here. If the market asked a second time in the same visit, this
        // trade would stay open and the sum below would fall short of the 1 + 5 cowries.
        Game.Click(RectButtonTypes.BlackMarketSkillPoints);
        Assert.Equal((coins - price, cowries + 1 + 5), Purse);

        Game.Back();
        Game.Click(LongButtonTypes.BlackMarket);
        Game.Click(RectButtonTypes.BlackMarketCoins);
        Assert.IsType<MessageWindow>(Game.TopWindow);
    }

    [Fact]
    public void StoredThingsAreFilteredPlacedAndSoldUntilTheStorageSaysItIsEmpty()
    {
        Cheats.Store(Game, Cheats.Buy(Game, ItemTypes.Deco, 2));
        long decorations = Game.Tank.Decos.Count;
        Game.Open(RoundButtonTypes.Storage);

        Game.Click(RectButtonTypes.LightFilterStorage);
        Game.Back();
        // The filter set before leaving is still on after coming back, which hides both
        // decorations; the next click on it switches it off.
        Game.Click(RoundButtonTypes.Storage);
        Assert.True(Game.SeesKey("storage.nomatches.title"));
        Game.Click(RectButtonTypes.LightFilterStorage);
        Assert.Equal(2, Game.All<StorageItem>().Count);

        Game.ClickKey("storage.place");
        Game.Click(Game.Tank.GivenName);
        Assert.Equal(decorations + 1, Game.Tank.Decos.Count);

        // Worked out before the sale, while the item can still be asked for its price;
        // Assert.Single also proves that placing took one of the two away.
        long coins = Purse.Coins + Assert.Single(Game.All<StorageItem>()).Stored.Item.SellFor.Amount;
        Game.ClickKey("button.sell");
        Game.Confirm();
        Assert.Equal(coins, Purse.Coins);
        Assert.True(Game.SeesKey("storage.nomatches.title"));
    }

    [Fact]
    public void ATwoColourBackgroundIsBoughtInThePickedColours()
    {
        Cheats.Prosper(Game, level: 30);
        BackgroundPrototypeBase background = Cheats.TwoColorBackground(Game);
        Game.Click(RoundButtonTypes.ShopHUD);
        Game.Click(RectButtonTypes.BackgroundFilterShop);
        Game.Click(Game.Find<ShopItem>(card => card.ItemModel == background));
        var window = Assert.IsType<CustomizeBackground2ColorsWindow>(Game.TopWindow);
        (Color upper, Color lower) = (window.TheColor1, window.TheColor2);

        PickHueAtTheBottomOfTheRing();
        Game.Back();
        Assert.Equal(upper, window.TheColor1);

        PickHueAtTheBottomOfTheRing();
        Game.DoubleClick(Game.Control(Texts.Get("messagewindow.okay.text")));
        // The second click of the double click must not reach the window behind the picker and
        // close it.
        Assert.Same(window, Game.TopWindow);
        Assert.Equal(0.5f, window.TheColor1.ToHsv().Hue, tolerance: 0.01f);
        Assert.Equal(lower, window.TheColor2);

        Game.ClickKey("colors.buy");
        Game.Confirm();
        Assert.IsType<ShopWindow>(Game.TopWindow);
        Assert.Contains("00FFFF", Game.Tank.Background?.ItemPrototype.AnalyticsId);
    }

    private void PickHueAtTheBottomOfTheRing()
    {
        Game.Click(RectButtonTypes.SelectColor);
        Rect ring = Game.Find<UIColorPicker>().RectTransform.ScreenRect;
        // Seven per cent of the height above the ring's minimum, halfway across: a ring 200 wide
        // and high with its minimum at (100, 50) is clicked at (200, 64). The test relies on this
        // spot having hue 0.5, which is cyan, 00FFFF.
        Game.Click(ring.Min + ring.Size * new Vector2(0.5f, 0.07f));
    }
}

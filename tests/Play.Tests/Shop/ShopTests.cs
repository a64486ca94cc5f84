/*
 * Plays the shop through its window with mouse, wheel and keyboard, and compares the player's
 * coins and the tank's creature count before and after. The constructor opens the shop, so each
 * test starts inside it with the creature filter's list. Tests that buy take their article from
 * the cards on show and read its price and the balance before they click, because the purchase
 * changes the balance.
 */
using Marindel.Driver;
using Tessmar.Host.Input;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Lists;
using TessmarV2.MR3.UI.Windows;

namespace Marindel.Tests.Play.Shop;

public sealed class ShopTests : PlayTest
{
    public ShopTests() => Game.Click(RoundButtonTypes.ShopHUD);

    /// <summary>
    /// Searches the current cards anew at each read. It asks for an unlocked article priced in
    /// coins but does not look at the balance, so it still finds a card when the player has no
    /// money.
    /// </summary>
    private ShopItem Affordable => Game.Find<ShopItem>(card => card.ItemModel is { IsLocked: false, BuyFor.Currency: Currencies.Coin });

    [Fact]
    public void AFishIsReadAboutAndBoughtAndTheShopGetsOutOfItsWay()
    {
        (ItemPrototypeBase fish, long coins, long creatures) = (Affordable.ItemModel!, Game.Readings.Coins, Game.Tank.CreatureCount);

        Game.Click(Affordable.GetComponentInChildren<RectButton>()!);
        Assert.True(Game.Sees(fish.Name.ResolvedValue) && Game.SeesKey("shopinfo.adultin"));
        Game.ClickKey("shopinfo.buy");
        Game.Confirm();

        // No window may be left: the purchase has to close the shop as well as the info and the
        // question.
        Assert.Null(Game.TopWindow);
        Assert.Equal((coins - fish.BuyFor.Amount, creatures + 1), (Game.Readings.Coins, Game.Tank.CreatureCount));
    }

    [Fact]
    public void EachFilterShowsItsOwnKindAndKeepsItsOwnPosition()
    {
        ItemScroller2 list = Game.Find<ItemScroller2>();
        Game.Wheel(list, -6);
        Game.Wait(1);
        // The wheel has moved the list and a second has let it come to rest, so this index is the
        // one to be remembered.
        int position = list.GetFirstVisibleItemIndex();

        Game.Click(RectButtonTypes.DecoFilterShop);
        Assert.Equal([ItemTypes.Deco], Game.All<ShopItem>().Select(card => card.ItemModel!.ItemType).Distinct());
        Assert.Equal(RectButtonStates.Unchecked, RectButtonTypes.CreatureFilterShop.GetStateBindingValue());

        Game.Click(RectButtonTypes.CreatureFilterShop);
        // Closing and reopening the shop shows that the position outlives the window, and not just
        // a change of filter.
        Game.Back();
        Game.Click(RoundButtonTypes.ShopHUD);
        // Without this, a list that never scrolled would pass with 0 equal to 0.
        Assert.True(position > 0);
        Assert.Equal(position, Game.Find<ItemScroller2>().GetFirstVisibleItemIndex());
    }

    [Fact]
    public void TheArrowKeysLeadUpToTheFiltersAndWalkTheUpperCardsOneByOne()
    {
        List<ItemScrollerItemModelBase> columns = [.. Game.Find<ItemScroller2>().BindingData!.Items];
        // The presses are capped, so a lost selection fails at the assertion below and does not
        // loop forever.
        for (int press = 0; press < 80 && GameDriver.Selected<ShopItem>() is null; press++)
            Game.Press(Key.Tab);
        for (int press = 0; press < 3 && !IsFilter(GameDriver.Selected<RectButton>()); press++)
            Game.Press(Key.Up);
        Assert.True(IsFilter(GameDriver.Selected<RectButton>()));

        Game.Press(Key.Down);
        List<int> visited = [];
        // Twice as many presses as columns leaves room for presses that stay within a column, and
        // for some beyond the last one.
        for (int press = 0; press < 2 * columns.Count; press++)
        {
            int index = GameDriver.Selected<ItemScrollerItemBase>()?.ItemModel is { } column ? columns.IndexOf(column) : -1;
            // Only a change of column is noted: selections in columns 0, 0, 1, 1, 2 give 0, 1, 2.
            // A skipped column, a step back or a wrap to the start would spoil the sequence
            // expected below.
            if (index >= 0 && (visited.Count == 0 || visited[^1] != index))
                visited.Add(index);
            Game.Press(Key.Right);
            Game.Wait(0.3f);
        }

        Assert.Equal(Enumerable.Range(0, columns.Count), visited);
    }

    [Fact]
    public void ADoubleClickBuysOnceEvenWithTheQuestionOff()
    {
        // With the question off a click buys at once, so no window stands between the second click
        // and another purchase.
        ToggleTypes.BuyShopItem.SetBoundValue(false);
        Game.Click(RectButtonTypes.DecoFilterShop);
        ShopItem card = Game.Find<ShopItem>(card => card.ItemModel is { IsLocked: false, BuyFor.Currency: Currencies.Coin } article
            && article.GetBuyForOption() == ItemBuyForOptions.Standard);
        // Worked out before the click and with the price taken off once; a second purchase would
        // leave the balance lower.
        long expected = Game.Readings.Coins - card.ItemModel!.BuyFor.Amount;

        Game.DoubleClick(card);

        Assert.Equal(expected, Game.Readings.Coins);
    }

    [Fact]
    public void ADoubleClickOnExitClosesOnlyItsOwnWindow()
    {
        Game.Click(RectButtonTypes.InfoShop);

        // The second click lands when the info window may already be closing. It must not reach
        // through to the shop and close that too.
        Game.DoubleClick(Game.Find<RectButton>(button => button.Type == RectButtonTypes.ExitTopMostWindow));

        Assert.IsType<ShopWindow>(Game.TopWindow);
    }

    [Fact]
    public void BuyingWithoutMoneySaysSoAndChangesNothing()
    {
        Cheats.SetMoney(0, 0);
        long creatures = Game.Tank.CreatureCount;

        // Here the card itself is clicked, and the refusal appears as an error message.
        Game.Click(Affordable);
        Assert.True(Game.SeesKey("messagewindow.error.title"));
        Game.Confirm();

        Assert.Equal((0, creatures), (Game.Readings.Coins, Game.Tank.CreatureCount));
    }

    /// <summary>
    /// Accepts null, because the selection may be empty or something other than a button.
    /// </summary>
    private static bool IsFilter(RectButton? button) => button is not null && RectButtonLists.ShopItemTypes.Contains(button.Type);
}

using Marindel.Driver;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Lists;
using TessmarV2.MR3.UI.Windows;

namespace Marindel.Tests.Play.Shop;

public sealed class ShopTests : PlayTest
{
    public ShopTests() => Game.Click(RoundButtonTypes.ShopHUD);

    private ShopItem Affordable => Game.Find<ShopItem>(card => card.ItemModel is { IsLocked: false, BuyFor.Currency: Currencies.Coin });

    [Fact]
    public void AFishIsReadAboutAndBoughtAndTheShopGetsOutOfItsWay()
    {
        (ItemPrototypeBase fish, long coins, long creatures) = (Affordable.ItemModel!, Game.Readings.Coins, Game.Tank.CreatureCount);

        Game.Click(Affordable.GetComponentInChildren<RectButton>()!);
        Assert.True(Game.Sees(fish.Name.ResolvedValue) && Game.SeesKey("shopinfo.adultin"));
        Game.ClickKey("shopinfo.buy");
        Game.Confirm();

        Assert.Null(Game.TopWindow);
        Assert.Equal((coins - fish.BuyFor.Amount, creatures + 1), (Game.Readings.Coins, Game.Tank.CreatureCount));
    }

    [Fact]
    public void EachFilterShowsItsOwnKindAndKeepsItsOwnPosition()
    {
        ItemScroller2 list = Game.Find<ItemScroller2>();
        Game.Wheel(list, -6);
        Game.Wait(1);
        int position = list.GetFirstVisibleItemIndex();

        Game.Click(RectButtonTypes.DecoFilterShop);
        Assert.Equal([ItemTypes.Deco], Game.All<ShopItem>().Select(card => card.ItemModel!.ItemType).Distinct());
        Assert.Equal(RectButtonStates.Unchecked, RectButtonTypes.CreatureFilterShop.GetStateBindingValue());

        Game.Click(RectButtonTypes.CreatureFilterShop);
        Game.Back();
        Game.Click(RoundButtonTypes.ShopHUD);
        Assert.True(position > 0);
        Assert.Equal(position, Game.Find<ItemScroller2>().GetFirstVisibleItemIndex());
    }

    [Fact]
    public void ADoubleClickBuysOnceEvenWithTheQuestionOff()
    {
        ToggleTypes.BuyShopItem.SetBoundValue(false);
        Game.Click(RectButtonTypes.DecoFilterShop);
        ShopItem card = Game.Find<ShopItem>(card => card.ItemModel is { IsLocked: false, BuyFor.Currency: Currencies.Coin } article
            && article.GetBuyForOption() == ItemBuyForOptions.Standard);
        long expected = Game.Readings.Coins - card.ItemModel!.BuyFor.Amount;

        Game.DoubleClick(card);

        Assert.Equal(expected, Game.Readings.Coins);
    }

    [Fact]
    public void ADoubleClickOnExitClosesOnlyItsOwnWindow()
    {
        Game.Click(RectButtonTypes.InfoShop);

        Game.DoubleClick(Game.Find<RectButton>(button => button.Type == RectButtonTypes.ExitTopMostWindow));

        Assert.IsType<ShopWindow>(Game.TopWindow);
    }

    [Fact]
    public void BuyingWithoutMoneySaysSoAndChangesNothing()
    {
        Cheats.SetMoney(0, 0);
        long creatures = Game.Tank.CreatureCount;

        Game.Click(Affordable);
        Assert.True(Game.SeesKey("messagewindow.error.title"));
        Game.Confirm();

        Assert.Equal((0, creatures), (Game.Readings.Coins, Game.Tank.CreatureCount));
    }
}

using Marindel.Driver;
using Marindel3.Gfx;
using Marindel3.Logic;
using Tessmar.Host.Rendering;
using Tessmar.Host.Widgets;
using TessmarV2.MR3.DataBinding;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Windows;
using TessmarV2.UI.Sliders;

namespace Marindel.Tests.Play.Shell;

public sealed class FirstSessionTests : PlayTest
{
    [Fact]
    public void A_new_player_buys_a_fish_feeds_it_and_finds_everything_again()
    {
        Assert.Equal((400, 20, 0), (Game.Readings.Coins, Game.Readings.Cowries, Game.Tank.CreatureCount));
        Game.Buy(RectButtonTypes.CreatureFilterShop);
        Assert.Equal(1, Game.Tank.CreatureCount);
        Assert.True(Game.Sees("1 / "));

        Game.Skip(TimeSpan.FromHours(20));
        Game.CloseWindows();
        float hungry = Game.Tank.Creatures[0].Saturation;
        double experience = Experience();
        Game.Click(RectButtonTypes.Feed);
        Game.Until(() => Game.Find<HudBars>().GetComponentsInChildren<Slider>().Count() == 1);
        for (int pinch = 0; pinch < 60 && Experience() <= experience; pinch++)
        {
            Game.Click((Game.Tank.Creatures[0].BarPosition ?? new Vector2(0.5f)) * Screen.Size);
            Game.Wait(2);
        }

        Assert.True(Game.Tank.Creatures[0].Saturation > hungry);
        Assert.True(Experience() > experience);
        Game.CloseWindows();

        Game.Open(RoundButtonTypes.Settings);
        Game.Click(ToggleTypes.SettingsSoundEffects);
        Game.Click(ToggleTypes.ShowAquariumToDo);
        Game.CloseWindows();
        Assert.Equal(HUDModes.Default, Game.Readings.HudMode);

        var before = (Game.Readings.Coins, Game.Readings.Cowries, Game.Tank.CreatureCount, Experience());
        RestartGame();
        Assert.Equal(before, (Game.Readings.Coins, Game.Readings.Cowries, Game.Tank.CreatureCount, Experience()));
        Assert.False(ToggleTypes.SettingsSoundEffects.GetBoundValue() || ToggleTypes.ShowAquariumToDo.GetBoundValue());
    }

    [Fact]
    public void A_decoration_is_bought_dragged_turned_and_sold()
    {
        Game.Buy(RectButtonTypes.DecoFilterShop);
        long owned = Game.Tank.DecoCount;
        Game.SelectDecoration(out Vector2 grip);
        Assert.False(Game.SeesKey("button.feed"));
        Transform view = ((Component)Scene.Find<RectAquariumGfx>()!.SelectedDecorationGfx!).Transform;

        Vector3 place = view.Position;
        Game.Drag(grip, grip + new Vector2(-0.2f, 0));
        Assert.True(view.Position.X < place.X);

        Quaternion pose = view.Rotation;
        RectButton turn = Game.Find<RectButton>(button => button.Type == RectButtonTypes.EditDecoRotateY);
        Game.Hold(turn, 0.5f);
        Assert.NotEqual(pose, view.Rotation);

        // Pressed and released before the request is answered.
        Game.ClickWithinOneFrame(turn);
        pose = view.Rotation;
        Game.Wait(1);
        Assert.Equal(pose, view.Rotation);

        long coins = Game.Readings.Coins;
        Game.Click(RectButtonTypes.EditDecoRemove);
        Game.DoubleClick(Game.Control(nameof(UIButtonTypes.MessageWindowLeft)));
        Assert.Equal(owned - 1, Game.Tank.DecoCount);
        Assert.True(Game.Readings.Coins > coins);
        Assert.True(Game.SeesKey("button.feed"));
    }

    [Fact]
    public void Buying_without_money_says_so()
    {
        Cheats.SetMoney(0, 0);
        Game.Click(RoundButtonTypes.ShopHUD);
        Game.Click(Game.Find<ShopItem>(card => !card.ItemModel!.IsLocked));
        for (int question = 0; question < 3 && !Game.SeesKey("messagewindow.error.title"); question++)
            Game.Confirm();

        Assert.True(Game.Sees(ResultErrorTypes.NotEnoughCoins.GetMessage()));
        Assert.Equal(0, Game.Tank.CreatureCount);
    }

    [Fact]
    public void A_new_game_starts_by_day_with_no_mode_and_the_first_money()
    {
        Game.Buy(RectButtonTypes.CreatureFilterShop);
        Game.Click(RectButtonTypes.DayNight);
        Game.Click(RectButtonTypes.EditFish);
        Game.Open(RoundButtonTypes.Settings);
        Game.ClickKey("settings.more");
        Game.Click(LongButtonTypes.StartNewGame);
        while (Game.TopWindow is MessageWindow)
            Game.Confirm();

        Game.PassIntro();
        Assert.Equal((400, 0), (Game.Readings.Coins, Game.Tank.CreatureCount));
        Assert.Equal((DayNightModes.Day, HUDModes.Default), (Game.Readings.GetDayNightMode(), Game.Readings.HudMode));
    }

    private double Experience() => Game.Readings.GetBoundValue<ExtendedSliderBindingData>(BindingKeys.Experience).Value;
}

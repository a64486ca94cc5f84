/*
 * Plays longer stretches of the game through its buttons and checks the outcome in the readings,
 * the tank and the scene. Each test takes a value, acts, and compares, so the order of reading and
 * clicking matters. Between them they cover a first session with a restart, the editing and sale
 * of a decoration, the placing of new ones, and the reset by a new game.
 */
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
    public void A_new_player_buys_fish_feeds_them_and_finds_everything_again()
    {
        Assert.Equal((400, 20, 0), (Game.Readings.Coins, Game.Readings.Cowries, Game.Tank.CreatureCount));
        for (int fish = 0; fish < 4; fish++)
            Game.Buy(RectButtonTypes.CreatureFilterShop);
        Assert.True(Game.Sees($"4 / {Game.Tank.CreatureCapacity}"));

        // Twenty hours make the fish hungry. The saturation is summed only after the skip, so that
        // a rise can come from the feeding alone.
        Game.Skip(TimeSpan.FromHours(20));
        Game.CloseWindows();
        float hungry = Game.Tank.Creatures.Sum(fish => fish.Saturation);
        double experience = Experience();
        Game.Click(RectButtonTypes.Feed);
        // One bar for each of the four fish; the loop below aims by the positions of these bars.
        Game.Until(() => Game.Find<HudBars>().GetComponentsInChildren<Slider>().Count() == 4);
        // Goes round the four fish by pinch % 4 and stops as soon as experience has risen, after
        // 60 pinches at the latest. The click is kept between 0.15 and 0.85 of the width: a bar at
        // 0.05 gives a click at 0.15, and a fish without a bar gives 0.5. Windows are closed after
        // each pinch, since one left open could take the next click.
        for (int pinch = 0; pinch < 60 && Experience() <= experience; pinch++)
        {
            Game.ClickAt(Math.Clamp(Game.Tank.Creatures[pinch % 4].BarPosition?.X ?? 0.5f, 0.15f, 0.85f), 0.6f);
            Game.Wait(2);
            Game.CloseWindows();
        }

        Assert.True(Game.Tank.Creatures.Sum(fish => fish.Saturation) > hungry);
        Assert.True(Experience() > experience);
        Game.CloseWindows();

        // Both toggles are switched here so that the restart has settings to bring back as well as
        // numbers; the last assertion expects both to be off.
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
        int owned = Game.Tank.Decos.Count;
        // Hands back the point at which the decoration can be gripped. While it is selected the
        // feed button is gone, which serves as the sign of a selection here and at the end.
        Game.SelectDecoration(out Vector2 grip);
        Assert.False(Game.SeesKey("button.feed"));
        Transform view = ((Component)Scene.Find<RectAquariumGfx>()!.SelectedDecorationGfx!).Transform;

        Vector3 place = view.Position;
        Game.Drag(grip, grip + new Vector2(-0.2f, 0));
        // Both places are projected by the camera as it stands after the drag. A pull of 0.2 to
        // the left may move the piece by 0.1 to 0.3 of the picture's width.
        Assert.InRange(Camera.Main!.WorldToViewportPoint(view.Position).X - Camera.Main.WorldToViewportPoint(place).X, -0.3f, -0.1f);

        Quaternion pose = view.Rotation;
        RectButton turn = Game.Find<RectButton>(button => button.Type == RectButtonTypes.EditDecoRotateY);
        Game.Hold(turn, 0.5f);
        Assert.NotEqual(pose, view.Rotation);

        // Pressed and released before the request is answered.
        Game.ClickWithinOneFrame(turn);
        // Read after the release, so a turn that kept running would show as another pose a second
        // later.
        pose = view.Rotation;
        Game.Wait(1);
        Assert.Equal(pose, view.Rotation);

        long coins = Game.Readings.Coins;
        Game.Click(RectButtonTypes.EditDecoRemove);
        // The second click of the double click must not sell another piece: exactly one decoration
        // may be gone.
        Game.DoubleClick(Game.Control(nameof(UIButtonTypes.MessageWindowLeft)));
        Assert.Equal(owned - 1, Game.Tank.Decos.Count);
        Assert.True(Game.Readings.Coins > coins);
        Assert.True(Game.SeesKey("button.feed"));
    }

    [Fact]
    public void Each_new_decoration_comes_into_the_picture()
    {
        // The free places are looked for from a corner of the floor, which the view from the front does not show.
        Cheats.SetMoney(10_000, 100);
        for (int bought = 0; bought < 4; bought++)
        {
            Game.Buy(RectButtonTypes.DecoFilterShop);
            // The newest decoration is the last in the list. It is measured one unit above its
            // position, and only across the picture, not in height.
            Transform piece = ((Component)((RectAquarium)Stock.Tank).Decorations[^1].Gfx!).Transform;
            Assert.InRange(Camera.Main!.WorldToViewportPoint(piece.Position + Vector3.UnitY).X, 0.02f, 0.98f);
            // A piece that is still selected after the purchase is let go before the next round
            // goes shopping.
            if (Game.Readings.GetSelectedDeco() is not null)
                Game.ClickKey("button.done");
        }
    }

    [Fact]
    public void A_new_game_starts_by_day_with_no_mode_and_the_first_money()
    {
        // Moves the fish count, the time of day and the mode away from their starting values, so
        // that the checks at the end can tell a reset from a game left as it was.
        Game.Buy(RectButtonTypes.CreatureFilterShop);
        Game.Click(RectButtonTypes.DayNight);
        Game.Click(RectButtonTypes.EditFish);
        Game.Open(RoundButtonTypes.Settings);
        Game.ClickKey("settings.more");
        Game.Click(LongButtonTypes.StartNewGame);
        // Confirms as many messages in a row as the new game puts up.
        while (Game.TopWindow is MessageWindow)
            Game.Confirm();

        Game.PassIntro();
        Assert.Equal((400, 0), (Game.Readings.Coins, Game.Tank.CreatureCount));
        Assert.Equal((DayNightModes.Day, HUDModes.Default), (Game.Readings.GetDayNightMode(), Game.Readings.HudMode));
    }

    /// <summary>
    /// Takes the value bound to the experience slider, which is what the player gets to see.
    /// </summary>
    private double Experience() => Game.Readings.GetBoundValue<ExtendedSliderBindingData>(BindingKeys.Experience).Value;
}

/*
 * Checks the controls that lie over the tank: mode buttons, night and view, the folding of the
 * HUD, advice, toasts and creature bars. Most checks click through Game and then compare what the
 * interface shows with the state held by the logic. Timing is part of several tests, which act
 * within one frame or during a fade. Flakes and MoveBar turn what happens in the tank into
 * something that can be asserted.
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

namespace Marindel.Tests.Play.Shell;

public sealed class HudTests : PlayTest
{
    [Fact]
    public void The_modes_exclude_each_other()
    {
        List<HUDModes> modes = [];
        // Without a call on registering, the list holds only the changes that the clicks below
        // bring about.
        Game.Readings.RegisterHudModeChangedListener(modes.Add, invokeOnRegister: false);
        RectButtonTypes[] buttons = [RectButtonTypes.Feed, RectButtonTypes.EditDeco, RectButtonTypes.KnockMode, RectButtonTypes.EditFish];
        foreach (RectButtonTypes button in buttons)
        {
            Game.Click(button);
            Assert.Equal([button], buttons.Where(other => other.GetStateBindingValue() == RectButtonStates.Checked));
        }

        // A second click on the checked button ends its mode. Default is filtered out of the list,
        // so passing through it between two modes does no harm to the comparison.
        Game.Click(RectButtonTypes.EditFish);
        Assert.Equal([HUDModes.Feed, HUDModes.EditDeco, HUDModes.Knock, HUDModes.EditFish], modes.Where(mode => mode != HUDModes.Default));
        Assert.Equal(HUDModes.Default, Game.Readings.HudMode);
    }

    [Fact]
    public void Night_and_the_view_follow_their_buttons_however_fast_they_are_pressed()
    {
        Game.Click(RectButtonTypes.DayNight);
        Assert.Equal(DayNightModes.Night, Game.Readings.GetDayNightMode());

        Game.Click(RectButtonTypes.EditDeco);
        Selectable perspective = Game.Control(nameof(TankViewPerspective));
        // Where two clicks in one frame end up is left open. What counts is that the logic and the
        // bound view agree, and that one further click turns both round.
        Game.ClickWithinOneFrame(perspective, times: 2);
        bool isTop = Manager.IsTopView;
        Assert.Equal(isTop, Game.Readings.GetTankViewPerspective() == TankViewPerspectives.Top);

        Game.Click(perspective);
        Assert.Equal((!isTop, !isTop), (Manager.IsTopView, Game.Readings.GetBoundValue<bool>(BindingKeys.PerspectiveIsTop)));

        // Leaving the decoration mode has to bring back the front view in the logic and in the
        // interface, whatever was chosen inside it.
        Game.Click(RectButtonTypes.EditDeco);
        Assert.Equal((false, TankViewPerspectives.Front), (Manager.IsTopView, Game.Readings.GetTankViewPerspective()));
    }

    [Fact]
    public void The_hud_folds_away_and_comes_back()
    {
        Game.Click(nameof(HudOpener));
        Assert.False(Game.SeesKey("button.feed"));
        // Five seconds after the HUD has folded, the opener itself is hidden too. A click into the
        // picture is then needed before the opener can be used again.
        Game.Wait(5);
        Assert.Equal(HudStates.GameOpenerHidden, GameExchange.ToUI.GetHudState());

        Game.ClickAt(0.5f, 0.5f);
        Game.Click(nameof(HudOpener));
        Game.Wait(6);
        Assert.True(Game.SeesKey("button.feed"));
    }

    [Fact]
    public void A_click_on_the_opener_while_it_fades_away_is_not_lost()
    {
        Game.Click(nameof(HudOpener));
        // The state already says hidden while the object is still active, and this is the moment
        // the click below has to hit.
        Game.Until(() => Game.Readings.HudVisibility == HudVisibilities.OpenerHidden);
        Selectable opener = Game.Control(nameof(HudOpener));
        Assert.True(opener.SceneObject.ActiveInHierarchy);

        // On a slow machine the fade lasts long enough for the arrow to be clicked, and it still looks clickable.
        Game.Input.Click(opener.RectTransform.ScreenRect.Center);
        // That click only brings the opener back; unfolding the HUD takes the next one.
        Assert.Equal(HudStates.GameOpenerOnly, GameExchange.ToUI.GetHudState());

        Game.Click(nameof(HudOpener));
        Assert.True(Game.SeesKey("button.feed"));
    }

    [Fact]
    public void Clicks_and_the_wheel_over_the_interface_never_reach_the_tank()
    {
        // The wheel must be able to move the camera for its blocking to mean something; the last
        // assertion shows that it can.
        Cheats.Learn(SkillTypes.Zoom);
        Game.Settle();
        Game.CloseWindows();
        Game.Click(RectButtonTypes.Feed);
        Game.Wait(3);
        Vector3 camera = Camera.Main!.Transform.Position;
        float field = Camera.Main.FieldOfView;

        ProgressBar coins = Game.Find<ProgressBar>(bar => bar.Type == ProgressBarTypes.Coins);
        Game.Click(coins);
        Game.Wheel(coins, 5);
        Game.Back();
        Game.ClickAt(0.1f, 0.7f);
        Game.Input.Scroll(5);
        Game.Back();
        // One comparison for both kinds of leak: food dropped by a click, and a camera moved by
        // the wheel.
        Assert.Equal((0, camera, field), (Flakes(), Camera.Main.Transform.Position, Camera.Main.FieldOfView));

        // The same height as the click before, but further right, where the tank lies open.
        // Without this half the test would also pass if feeding and zooming did nothing at all.
        Game.ClickAt(0.4f, 0.7f);
        Assert.NotEqual(0, Flakes());
        Game.Input.Scroll(5);
        Game.Settle();
        Assert.NotEqual((camera, field), (Camera.Main.Transform.Position, Camera.Main.FieldOfView));
    }

    [Fact]
    public void Advice_stays_closed_until_it_changes_and_a_click_carries_it_out()
    {
        Game.Buy(RectButtonTypes.CreatureFilterShop);
        Cheats.ReachLevel(3);
        Game.Skip(TimeSpan.FromHours(20));
        Game.Wait(3);
        Game.CloseWindows();
        // The text serves as the handle: it is clicked to carry the advice out, and later looked
        // for to see that it stays away.
        string advice = Game.Tank.ToDo!.Value.Text.ResolvedValue;

        Game.Click(advice);
        Assert.Equal(HUDModes.Feed, Game.Readings.HudMode);

        Game.Click(Game.Find<AquariumToDoStrip>().GetComponentsInChildren<Button>().Last());
        Game.Wait(5);
        Assert.False(Game.Sees(advice));
    }

    [Fact]
    public void Toasts_take_turns()
    {
        // The repeated "one" needs a turn of its own. The loop looks 1.5, 4.8 and 8.1 seconds
        // after the start, and by 10.9 seconds the last toast must be gone.
        string[] toasts = ["one", "one", "two"];
        Array.ForEach(toasts, Game.Readings.UpdateToast);
        foreach (string toast in toasts)
        {
            Game.Wait(1.5f);
            Assert.Equal([toast], Game.VisibleTexts.Intersect(toasts));
            Game.Wait(1.8f);
        }

        Game.Wait(1);
        Assert.False(Game.Sees("two"));
    }

    [Fact]
    public void Catching_is_locked_at_first_and_the_message_names_the_level_that_opens_it()
    {
        Game.Open(RoundButtonTypes.CatchGame);

        Assert.IsType<MessageWindow>(Game.TopWindow);
        Assert.True(Game.SeesKey("window.catch.higherlevel", GameExchange.ToServices.AllowCatchGameFromLevel));
    }

    [Fact]
    public void A_creature_bar_is_left_out_while_it_would_show_through_a_control()
    {
        Creature guppy = Stock.AddCreature("crea.fishGuppy", "Ann");
        Game.Click(RectButtonTypes.Feed);
        Game.Wait(3);
        // Inactive sliders are included, because the bar may be switched off at this moment.
        // Single holds as the tank has one creature.
        SceneObject bar = Game.Find<HudBars>().GetComponentsInChildren<Slider>(includeInactive: true).Single().SceneObject;

        Component coins = Game.Find<ProgressBar>(pill => pill.Type == ProgressBarTypes.Coins);
        foreach (Component control in (Component[])[coins, Game.Find<RectButton>(button => button.Type == RectButtonTypes.Feed)])
        {
            MoveBar(guppy, control.SceneObject.RectTransform.ScreenRect.Center);
            Assert.False(bar.ActiveSelf);

            // Back in the middle the bar must return; this also makes sure that the next control
            // starts from a visible bar.
            MoveBar(guppy, Screen.Size / 2);
            Assert.True(bar.ActiveSelf);
        }
    }

    private static int Flakes() => Scene.FindAll<FoodGfx>().Count;

    /// <summary>
    /// Null while the creature has no bar; otherwise a fraction of the screen. Throws unless the
    /// tank holds exactly one creature.
    /// </summary>
    private static Vector2? BarPosition() => GameExchange.ToLogic.CurrentTank!.Creatures.Single().BarPosition;

    /// <summary>Moves a creature, a frame at a time, until its bar has stayed at that point of the screen for two frames.</summary>
    private void MoveBar(Creature creature, Vector2 screenPoint)
    {
        Camera eye = Camera.Main!;
        Transform body = creature.Gfx!.SceneObject.Transform;

        // A creature that has swum out of the picture has no bar until it is back in it, and the bars learn that it is back a
        // frame after it has been drawn again: one frame at the point could still show the bar as it was.
        int framesThere = 0;
        for (int frames = 0; frames < 600; frames++)
        {
            if (BarPosition() is { } place)
            {
                Vector2 bar = place * Screen.Size;
                // Within six pixels counts as there, and one frame outside starts the count again.
                framesThere = Vector2.Distance(bar, screenPoint) < 6 ? framesThere + 1 : 0;
                if (framesThere == 2)
                    return;

                float depth = eye.WorldToViewportPoint(body.Position).Z;
                // Shifts the body by the way the bar still has to go, measured at the body's
                // depth. A bar at (300, 200) with the target (640, 360) moves the body by what 340
                // and 160 pixels are worth there. The distance between body and bar is thus kept,
                // and swimming on is made up for in the next frame.
                body.Position += eye.ScreenToWorldPoint(new Vector3(screenPoint, depth)) - eye.ScreenToWorldPoint(new Vector3(bar, depth));
            }
            else
            {
                framesThere = 0;
            }

            Game.Frames(1);
        }

        Assert.Fail($"the bar never came to {screenPoint}");
    }
}

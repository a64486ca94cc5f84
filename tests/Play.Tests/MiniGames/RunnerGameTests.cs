/*
 * Plays the runner game with a pilot that steers the fish, and checks the loot, the pause and the
 * steering. The constructor adds the adult fish that a run needs. Wealth is noted before StartRun
 * and compared once the result is shown, so loot must arrive there after a full run and must not
 * after a hit or a surrender.
 */
using Marindel.Driver;
using Marindel3.Gfx;
using Marindel3.Logic;
using Tessmar.Host.Input;
using Tessmar.Host.Rendering;
using Tessmar.Host.Widgets;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Games;
using TessmarV2.MR3.UI.Windows;

namespace Marindel.Tests.Play.MiniGames;

public sealed class RunnerGameTests : PlayTest
{
    public RunnerGameTests() => Game.AddAdultFish();

    private static (ulong Coins, long XP) Wealth => (Manager.Player.BankAccount.Balance.Coins, Manager.Player.XP);

    [Fact]
    public void Lasting_thirty_seconds_pays_the_loot_once()
    {
        (ulong coins, long xp) = Wealth;
        RunnerGame run = Game.StartRun();
        float started = Time.Elapsed;
        new RunnerPilot(run).Fly(Game);
        Assert.InRange(Time.Elapsed - started, 29, 30);
        // The result needs time to appear, and the coins and XP are compared after that.
        Game.Wait(3);

        LootPool loot = run.Course.Loot;
        // An empty collection would make the comparison of wealth below pass without any payment.
        Assert.True(loot.CollectedCoins + loot.CollectedXP > 0);
        Assert.True(Game.SeesKey("coinscollect.success.text"));
        Assert.Equal((coins + (ulong)loot.CollectedCoins, xp + loot.CollectedXP), Wealth);

        Game.ClickKey("run.again");
        Assert.IsType<CollectGameStartWindow>(Game.TopWindow);
        Assert.False(Game.CanClick(Game.Control(Texts.Get("run.start"))));
        Game.CloseWindows();
        Assert.NotNull(Manager.GetCurrentAquariumGfx());
        Assert.False(Atmosphere.Fog);
    }

    [Theory]
    [InlineData(Counter.TimesShallowRunLost)]
    [InlineData(Counter.TimesShallowRunAborted)]
    public void A_hit_or_giving_up_forfeits_the_loot(Counter ending)
    {
        (ulong, long) before = Wealth;
        RunnerGame run = Game.StartRun();
        // Flies until something has been collected; with nothing in hand, forfeiting it could not
        // be told from keeping it.
        new RunnerPilot(run).Fly(Game, until: () => run.Course.Loot.CollectedCoins + run.Course.Loot.CollectedXP > 0);
        if (ending == Counter.TimesShallowRunLost)
        {
            new RunnerPilot(run) { IsReckless = true }.Fly(Game);
        }
        else
        {
            Game.Back();
            // Quitting is clicked twice in one frame, and the counter checked at the end must
            // still stand at 1.
            Game.ClickWithinOneFrame(Game.Control(Texts.Get("run.quit")), times: 2);
        }

        Game.Wait(2);
        Assert.True(Game.SeesKey("coinscollect.nosuccess.text"));
        Assert.Equal(before, Wealth);
        Assert.Equal(1, (long)Manager.Player.Progress[ending]);
    }

    [Fact]
    public void Escape_the_button_help_and_losing_focus_each_stop_the_clock()
    {
        RunnerGame run = Game.StartRun();
        Action[] interruptions =
            [Game.Back, () => Game.Click(RectButtonTypes.Pause), () => Game.Click(RectButtonTypes.Help), () => World.SetFocus(false)];
        foreach (Action interrupt in interruptions)
        {
            // Time left and position are noted straight after the interruption and compared
            // exactly two seconds later, so a single frame of play in between would show.
            interrupt();
            (float, Vector3) stopped = (run.TimeLeftInSeconds, run.Fish.Transform.Position);
            Game.Wait(2);

            // The help stands alone: the pause panel shows once it has gone.
            Assert.Equal(Game.TopWindow is null, PausePanelShows());
            // Closes the help if it is open; after the other interruptions there may be no window
            // to close.
            Game.CloseWindows();
            Assert.True(PausePanelShows());
            Assert.Equal(stopped, (run.TimeLeftInSeconds, run.Fish.Transform.Position));

            Game.Input.Click(Game.Control(Texts.Get("run.continue")).RectTransform.ScreenRect.Center);
            Game.Frames(3);
            // Proves that the clock runs again, so the next interruption has something to stop.
            Assert.True(run.TimeLeftInSeconds < stopped.Item1);
        }
    }

    /// <summary>
    /// Finds the panel by its words in the HUD overlay, because it can show while TopWindow is
    /// null.
    /// </summary>
    private static bool PausePanelShows() =>
        UIManagerMR3.Instance.Hud.Overlay<CollectGame>().GetComponentsInChildren<Text>().Any(text => text.Value == Texts.Get("run.paused"));

    [Fact]
    public void Only_fingers_that_are_down_on_the_water_steer()
    {
        Game.StartRun();
        // Six tenths of the width lies right of the middle, so holding there must steer by 1.
        Vector2 right = Screen.Size * new Vector2(0.6f, 0.5f);
        Game.Input.Down(right);
        Assert.Equal(1, RunnerSteering.Read());

        RectButton pause = Game.Find<RectButton>(button => button.Type == RectButtonTypes.Pause);
        // This finger lands on the pause button. It must neither change the steering now nor take
        // over when the mouse is released below, where the result has to fall to 0 although the
        // finger is still down.
        InputQueue.Post(new InputEvent.PointerDown(0, pause.RectTransform.ScreenRect.Center));
        Game.Frames();
        Assert.Equal(1, RunnerSteering.Read());

        InputQueue.Post(new InputEvent.PointerUp(Touch.MouseId));
        Game.Frames();
        Assert.Equal(0, RunnerSteering.Read());

        Game.Input.Hold(Key.A);
        Assert.Equal(-1, RunnerSteering.Read());
    }
}

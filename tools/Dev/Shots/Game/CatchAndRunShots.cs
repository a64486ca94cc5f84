/*
 * Photographs the catch game and the shallow run at chosen moments. Catching and Running first
 * give the player what each game requires, then run a script in a new game through GameShots.Of.
 * For moments in the middle or at the end of a run, a RunnerPilot plays until a condition is met.
 */
using Marindel.Driver;
using Marindel3.Gfx;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using static Marindel.Dev.Shots.Game.GameShots;

namespace Marindel.Dev.Shots.Game;

/// <summary>The windows and overlays of the catch game and the shallow run.</summary>
internal sealed class CatchAndRunShots : IShotSource
{
    /// <summary>
    /// In "catch-caught" the wait is evaluated before the click, so the click lands where the fish
    /// has just surfaced.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        .. Catching("catch-choose", game => game.Open(RoundButtonTypes.CatchGame)),
        .. Catching("catch-lake", game => WaitForFish(game)),
        .. Catching("catch-caught", game => game.Click(WaitForFish(game))),
        .. Running("run-empty", game => game.Open(RoundButtonTypes.CollectGame)),
        .. Running("run-chosen", game => game.ChooseRunner()),
        .. Running("run-play", game => PlayUntil(game, secondsLeft: 24)),
        .. Running("run-paused", Pause),
        .. Running("run-won", game => PlayToEnd(game, reckless: false)),
        .. Running("run-lost", game => PlayToEnd(game, reckless: true)),
    ];

    private static IEnumerable<Shot> Catching(string name, Action<GameDriver> play) => Of(name, game =>
    {
        game.ReachCatchingLevel();
        play(game);
    });

    private static IEnumerable<Shot> Running(string name, Action<GameDriver> play) => Of(name, game =>
    {
        game.AddAdultFish();
        play(game);
    });

    /// <summary>
    /// Returns the spot of the fish for a caller that wants to click it; "catch-lake" ignores the
    /// result and needs only the wait.
    /// </summary>
    private static Vector2 WaitForFish(GameDriver game)
    {
        game.StartCatching(CatchGameTypes.Lake);
        return game.WaitForSurfacedFish();
    }

    private static void PlayUntil(GameDriver game, float secondsLeft)
    {
        RunnerGame run = game.StartRun();
        // The condition is checked against the live run, so the pilot stops once less than that
        // time remains, for example just under 24 seconds.
        new RunnerPilot(run).Fly(game, () => run.TimeLeftInSeconds < secondsLeft);
    }

    private static void Pause(GameDriver game)
    {
        PlayUntil(game, secondsLeft: 27);
        // Going back in the middle of a run is what brings up the pause.
        game.Back();
    }

    private static void PlayToEnd(GameDriver game, bool reckless)
    {
        // Without a condition the pilot flies on to the end of the run, and IsReckless decides
        // between the lost and the won picture.
        new RunnerPilot(game.StartRun()) { IsReckless = reckless }.Fly(game);
        game.Wait(3);
    }
}

/*
 * Holds at most one running game and swaps it through Play, which clears away the old game and the
 * tank's graphics before it creates the new one. The Game property mirrors its value into two
 * flags on the Manager, so they change only along with it. A runner gets EndGame as its callback
 * and thereby takes itself down when the run is over. Requests meant for one kind of game do
 * nothing while another kind, or none, is running.
 */
using Marindel3.Logic;
using TessmarV2.MR3.DataExchange;

namespace Marindel3.Gfx;

/// <summary>Puts the catch game or the runner in place of the tank's view, and takes it away again. The tanks live on meanwhile.</summary>
public sealed class MiniGameScenes : IMiniGameScenes
{
    private const int TickingSeconds = 10;

    private int lastSecondsLeftForGame;

    public Game? Game
    {
        get;
        private set
        {
            field = value;
            (Manager.Instance.IsCatchGameRunning, Manager.Instance.IsShallowGameRunning) = (value is CatchFishGame, value is RunnerGame);
        }
    }

    public CatchGameTypes? RunningCatchGame =>
        Game is not CatchFishGame game ? null : game.Type == CatchFishGameType.Lake ? CatchGameTypes.Lake : CatchGameTypes.Reef;

    /// <summary>Fixes the course of every run. With none, each has a new one.</summary>
    public int? RunnerSeed { get; set; }

    public bool IsShallowGameRunning => Game is RunnerGame;

    public bool ShallowRunPaused
    {
        get => Game is RunnerGame { Paused: true };
        set => (Game as RunnerGame)?.Paused = value;
    }

    public void StartCatchFishGame(CatchGameTypes type)
    {
        Play(() => CatchFishGame.Create(type == CatchGameTypes.Lake ? CatchFishGameType.Lake : CatchFishGameType.Reef));
        Manager.RefreshServerTimeIfNeccessary();
    }

    public void CaughtFishPlacedInTankOrStorage()
    {
        (Game as CatchFishGame)?.RemoveCaughtFish();
        if (Manager.CanPlaceFreeFish)
            Manager.FreeFishPlaced();
    }

    public void GameFishShouldBeReleased() => (Game as CatchFishGame)?.ReleaseCaughtFish();

    public void StartRunnerGame(Creature creature)
    {
        // Leaves before anything is recorded, so a repeated request during a run does not count as
        // another start.
        if (creature.CreatureType != CreatureType.Fish || IsShallowGameRunning)
            return;

        creature.DidPlayShallowRun();
        Manager.Player.Progress.ShallowRunStarted();
        Play(() => RunnerGame.Create(creature, RunnerSeed ?? Chance.Range(1, RunnerGame.SeedLimit), EndGame));
    }

    /// <summary>Asking is what makes the clock tick aloud, once in each of the last seconds.</summary>
    public int SecondsLeftForGame()
    {
        if (Game is not RunnerGame run)
            return 0;

        int seconds = Scalar.FloorToInt(run.TimeLeftInSeconds);
        // Compares whole seconds, so the sound plays once per second however often this is asked:
        // 10.4 gives 10 and ticks, 10.1 gives 10 again and is silent, 9.9 gives 9 and ticks.
        if (seconds <= TickingSeconds && seconds != lastSecondsLeftForGame)
            Manager.PlaySound(SoundName.GameTime);
        return lastSecondsLeftForGame = seconds;
    }

    public void EndGame()
    {
        if (Game is null)
            return;

        Game.DestroyGame();
        Game = null;
        Manager.RendererPaused = true;
    }

    private void Play(Func<Game> create)
    {
        // The old game must go first: destroying it restores the atmosphere, which the new game
        // saves as it is constructed.
        Game?.DestroyGame();
        Manager.Player.CurrentAquarium?.DestroyGfx();
        Game = create();
        Manager.Views?.RefreshDynamicShadowCamera();
        Manager.PlaySound(SoundName.LakeLoop);
    }
}

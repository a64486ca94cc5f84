using Marindel3.Logic;

namespace TessmarV2.MR3.DataExchange;

/// <summary>The two games that take over the scene: catching fish, and the shallow run.</summary>
public interface IMiniGameScenes
{
    CatchGameTypes? RunningCatchGame { get; }

    bool IsShallowGameRunning { get; }

    bool ShallowRunPaused { get; set; }

    void StartCatchFishGame(CatchGameTypes type);

    /// <summary>The catch has been kept: takes it out of the scene, counts it, and uses up a free catch.</summary>
    void CaughtFishPlacedInTankOrStorage();

    void GameFishShouldBeReleased();

    void StartRunnerGame(Creature creature);

    /// <summary>The whole seconds left in the shallow run; 0 when none is running.</summary>
    int SecondsLeftForGame();

    /// <summary>Ends whichever game is running, if any.</summary>
    void EndGame();
}

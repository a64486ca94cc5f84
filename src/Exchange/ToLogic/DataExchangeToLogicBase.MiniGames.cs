/*
 * Declares what the mini games ask of the game logic: the catch game, the collect game and the
 * school games. Requests that can be refused take an optional callback for the outcome, while the
 * On methods only report what happened and give nothing back. For the school games, the logic also
 * supplies the random items and pays for a win.
 */
namespace TessmarV2.MR3.DataExchange;

public abstract partial class DataExchangeToLogicBase
{
    public abstract void RequestCatchGameStart(CatchGameTypes type, ResultCallback? callback);
    public abstract void RequestCatchGameEnd(ResultCallback? callback);
    /// <summary>
    /// Test the result with IsFree instead of comparing Seconds with 0: an unknown wait has -1
    /// seconds and would pass as free.
    /// </summary>
    public abstract ExtendedSecondsInfo GetCatchFreeInSeconds();
    /// <summary>
    /// A caught creature can go three ways, each with its own request: into a tank, into storage,
    /// or discarded.
    /// </summary>
    public abstract void RequestPlaceCreatureCaught(
        CreaturePrototypeBase? creaturePrototype, AquariumBase? aquarium, ResultCallback? callback);
    public abstract void RequestPutCreatureCaughtIntoStorage(
        CreaturePrototypeBase? creaturePrototype, ResultCallback? callback, bool onlyInvokeCallback);
    public abstract void RequestDiscardCreatureCaught(CreaturePrototypeBase? creaturePrototype, ResultCallback? callback);

    // The collect game is the run through the reef.
    public abstract void RequestCollectGameStart(CreatureBase? creature, bool paused, ResultCallback? callback);
    /// <summary>
    /// Serves both directions through its flag. A run can also begin paused, through the flag of
    /// RequestCollectGameStart.
    /// </summary>
    public abstract void RequestCollectGamePause(bool pause, ResultCallback? callback);
    /// <summary>
    /// Takes no callback, unlike the end of the catch game, so the caller learns nothing about the
    /// outcome.
    /// </summary>
    public abstract void RequestCollectGameEnd();
    public abstract float GetSecondsLeftCollectGame();

    public abstract MemoryGameCard[] GetRandomMemorySchoolGameCards(int level, int pairCount);
    public abstract RememberOrderGameItem[] GetRandomRememberOrderSchoolGameItems(int level, int count);
    /// <summary>
    /// Besides level and count it takes the tally so far and the time left, so the items can depend
    /// on how the running game is going. The other two item methods know only level and size.
    /// </summary>
    public abstract ReactionGameItem[] GetRandomReactionSchoolGameItems(
        int level, int count, int equalSoFar, int notEqualSoFar, float totalTime, float timeLeft);

    /// <summary>Pays the experience of a school game that was won.</summary>
    public abstract SchoolGameResult GetAndApplySchoolGameResult(SchoolGameTypes gameType, int level, float gamePerformance);

    /// <summary>
    /// These reports are separate from GetAndApplySchoolGameResult, which pays the experience;
    /// calling that one again just to read the result would ask for another payment.
    /// </summary>
    public abstract void OnReportSchoolGameEvent(SchoolGameEventTypes eventType);
    public abstract void OnSchoolGameStarted(SchoolGameTypes gameType, int level);
    public abstract void OnSchoolGameLost(SchoolGameTypes gameType, int level);
    public abstract void OnMemorySchoolGameWon(int level, int pairCount, int mistakes, float timeNeeded, float gamePerformance);
    public abstract void OnReactionSchoolGameWon(int level, int items, float reactionTime, float gamePerformance);
    public abstract void OnRememberOrderSchoolGameWon(int level, int itemsFound, float timeNeeded, float gamePerformance);
}

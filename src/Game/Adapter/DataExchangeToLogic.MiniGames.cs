/*
 * Starts, pauses and ends the catch and collect games and deals with the creature caught. Requests
 * that need scenes go through ScenesFor, which answers UnsupportedOperation when there are none,
 * and then usually through Apply, which reports success after the change. A caught creature is
 * checked by the place or storage request and then passed to KeepCatch, which moves it and charges
 * for it.
 */
using Marindel3.Logic;

namespace TessmarV2.MR3.DataExchange;

public sealed partial class DataExchangeToLogic
{
    /// <summary>Absent in a game without scenes, which answers requests for these games as unsupported.</summary>
    public IMiniGameScenes? MiniGames { get; set; }

    /// <summary>
    /// float.MaxValue stands for no known time and is passed on as the NotOnline state instead of
    /// as seconds.
    /// </summary>
    public override ExtendedSecondsInfo GetCatchFreeInSeconds() => Manager.SecondsToNextFreeCatch is var seconds and < float.MaxValue
        ? new ExtendedSecondsInfo(seconds)
        : new ExtendedSecondsInfo(ExtendedSecondsInfoStates.NotOnline);

    public override void RequestCatchGameStart(CatchGameTypes type, ResultCallback? callback)
    {
        // Start and end mirror each other: a start needs no catch game running, an end needs one.
        if (ScenesFor(callback) is { } games && callback.Requires(games.RunningCatchGame is null))
            Apply(() => games.StartCatchFishGame(type), callback);
    }

    public override void RequestCatchGameEnd(ResultCallback? callback)
    {
        if (ScenesFor(callback) is { } games && callback.Requires(games.RunningCatchGame is not null))
            Apply(games.EndGame, callback);
    }

    public override void RequestPlaceCreatureCaught(
        CreaturePrototypeBase? creaturePrototype, AquariumBase? aquarium, ResultCallback? callback)
    {
        // Starts as null because the condition can fail before CanItemPtBeAdded sets it; the
        // refusal then carries no error.
        LogicError? error = null;
        var tank = aquarium.ToOwnTank();
        if (creaturePrototype.ToLgItemPt() is CreaturePt species && tank is not null && tank.CanItemPtBeAdded(species, out error))
            KeepCatch(NewCatch(species), tank, callback);
        else
            callback.Refuse(error);
    }

    /// <summary>
    /// With onlyInvokeCallback this is a trial: the storage is asked whether it can take the
    /// creature, but nothing is moved or charged, and the price is not checked.
    /// </summary>
    public override void RequestPutCreatureCaughtIntoStorage(
        CreaturePrototypeBase? creaturePrototype, ResultCallback? callback, bool onlyInvokeCallback)
    {
        LogicError? error = null;
        var caught = creaturePrototype.ToLgItemPt() is CreaturePt species ? NewCatch(species) : null;
        if (caught is null || !Player.Storage.CanItemBeAdded(caught, out error))
            callback.Refuse(error);
        else if (onlyInvokeCallback)
            callback?.InvokeSuccess();
        else
            KeepCatch(caught, null, callback);
    }

    public override void RequestDiscardCreatureCaught(CreaturePrototypeBase? creaturePrototype, ResultCallback? callback)
    {
        if (ScenesFor(callback) is { } games)
            Apply(games.GameFishShouldBeReleased, callback);
    }

    public override void RequestCollectGameStart(CreatureBase? creature, bool paused, ResultCallback? callback)
    {
        // Only a creature of type Fish can run; anything else is refused before the scenes are
        // looked up.
        if (creature.ToLgItem() is not Creature { CreatureType: CreatureType.Fish } runner)
            callback.Refuse();
        else if (ScenesFor(callback) is { } games)
            Apply(() => games.StartRunnerGame(runner), callback);
    }

    public override void RequestCollectGamePause(bool pause, ResultCallback? callback)
    {
        if (ScenesFor(callback) is { } games)
            Apply(() => games.ShallowRunPaused = pause, callback);
    }

    public override void RequestCollectGameEnd()
    {
        // With no collect game running, nothing is counted as aborted and the interface is not
        // told of an end.
        if (MiniGames is not { IsShallowGameRunning: true } games)
            return;

        games.EndGame();
        Player.Progress.ShallowRunAborted();
        DataExchangeToUI.RequestCollectGameEnd(0, 0, 0, won: false);
    }

    /// <summary>
    /// Gives 0 without scenes, and also when the game reports a negative rest.
    /// </summary>
    public override float GetSecondsLeftCollectGame() => Math.Max(0, MiniGames?.SecondsLeftForGame() ?? 0);

    private static Creature NewCatch(CreaturePt species) => new(species, isEgg: false, isAdult: true);

    private IMiniGameScenes? ScenesFor(ResultCallback? callback)
    {
        if (MiniGames is null)
            callback?.InvokeError(ResultErrorTypes.UnsupportedOperation);
        return MiniGames;
    }

    /// <param name="tank">None for the storage.</param>
    private void KeepCatch(Creature caught, Aquarium? tank, ResultCallback? callback)
    {
        if (ScenesFor(callback) is not { } games)
            return;

        // Affordability is tested first, then the creature is moved, and the money is taken only
        // once the move has worked, so a refusal at either step costs nothing.
        var price = Manager.CanPlaceFreeFish ? Price.Zero : caught.Prototype.GetPriceToCatch();
        var kept = Bank.CanAffordPrice(price, out var error)
            && (tank is null ? caught.MoveToStorage(out error) : caught.MoveToAquarium(tank, out error));
        if (kept)
        {
            Bank.PayMoney(price);
            games.CaughtFishPlacedInTankOrStorage();
        }

        callback.Answer(kept, error);
    }
}

/*
 * Builds the starting save from the first tank and balance of NewGame and turns it into bytes for
 * the local disk. GameCatalogue passes Write itself to the manager's data, not its result.
 */
using Marindel3.Logic;
using TessmarV2.MR3.DataExchange;
using TessmarV2.Persistence;

namespace Marindel3.Content.Catalogue;

/// <summary>The saved game that a new player starts from, written like any other.</summary>
public static class DefaultGame
{
    public static byte[] Write()
    {
        var tank = NewGame.FirstTank(Player.DummyFriendPlayer, name: "").GetPersister();
        tank.Index = 0;
        var game = new PlayerPersister
        {
            Coins = NewGame.Balance.Coins,
            Cowries = NewGame.Balance.Cowries,
            Aquariums = [tank],
            PlaySoundEffects = true,
            PlayBubbleEffects = true,
            PlayEnvironmentEffects = true,
            ServicesData = new PersistentServicesData(),
            UiData = new PersistentUIData(),
        };
        // Both counters match the single tank in Aquariums and have to follow if that changes.
        game.Progress.Counters[(int)Counter.FreshWaterAquariumsPurchased] = 1;
        game.Progress.Counters[(int)Counter.MaxOwnedTanks] = 1;

        // A null result becomes an exception, so callers get bytes or a failure.
        return Blobs.GetBytesFromPersister(game, PersistencePurpose.LocalDisk)
            ?? throw new InvalidOperationException("The default game could not be written.");
    }
}

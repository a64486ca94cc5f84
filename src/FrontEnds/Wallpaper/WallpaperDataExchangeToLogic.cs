/*
 * Restores the built-in tanks and the handed-over game, and switches the display between their
 * tanks. InjectGameData builds a Player from the bytes and then calls PlayTank, which picks a tank
 * and leaves the display to SwitchTo. The game's tanks are read through player, so they vanish
 * when it is set to null, while the built-in ones are restored once, at first use. The current
 * field holds the tank on display and is what SwitchTo compares with.
 */
using Marindel3.Logic;
using TessmarV2.MR3.DataExchange;
using TessmarV2.Persistence;

namespace TessmarV2.MR3.Wallpaper;

/// <summary>Plays tanks with the game's own model and views.</summary>
/// <param name="defaultRectAquariums">The built-in tanks. One that cannot be read is left out.</param>
public sealed class WallpaperDataExchangeToLogic(IReadOnlyList<ByteArrayP> defaultRectAquariums) : IWallpaperLogic
{
    private Player? player;
    private Aquarium? current;

    public AquariumBase? CurrentTank => current?.UiDataExchangeItem as AquariumBase;

    private IReadOnlyList<Aquarium> GameAquariums => player?.Aquariums ?? [];

    private IReadOnlyList<Aquarium> InternalAquariums => field ??=
    [
        .. defaultRectAquariums
            .Select(asset => Blobs.Read<RectAquariumPersister>(asset.Bytes, Blobs.WallpaperTankFile))
            .Select(record => record is null ? null : Aquarium.Restore(record, Player.DummyFriendPlayer))
            .OfType<Aquarium>(),
    ];

    public IReadOnlyList<AquariumBase> GetAllGameTanks() => Records(GameAquariums);

    public IReadOnlyList<AquariumBase> GetAllInternalTanks() => Records(InternalAquariums);

    public InjectGameDataResults InjectGameData(byte[] data, string currentTankInternalIdentifier)
    {
        PersistenceResult result = Blobs.ReadBytesToPersister(data, out PlayerWallpaperPersister? record);
        // Checked before the missing record, so that data of an unknown version is not reported as
        // NoDataFound.
        if (result.Error is UnknownVersionException)
            return Drop(InjectGameDataResults.SuccessButNeverGameVersion);
        // Leaves the player as it is, so game tanks from an earlier hand-over stay available.
        if (record is null)
            return InjectGameDataResults.NoDataFound;

        try
        {
            // Has to be set before PlayTank, which finds the game's tanks through it. If either
            // step throws, Drop takes the player away again.
            player = new Player(record, setCurrentAquarim: false);
            PlayTank(currentTankInternalIdentifier);
            return InjectGameDataResults.Success;
        }
        catch (Exception error)
        {
            Log.Warning("The handed-over game could not be played.", error);
            return Drop(InjectGameDataResults.InvalidData);
        }
    }

    public bool PlayTank(string tankInternalIdentifier)
    {
        // A named tank is looked for among the built-in ones first, but the fallback below prefers
        // the game's: an unknown identifier plays the first game tank if there is one.
        if (InternalAquariums.Concat(GameAquariums).FirstOrDefault(tank => tank.ThumbId == tankInternalIdentifier) is { } named)
            return SwitchTo(named);
        if (GameAquariums.Concat(InternalAquariums).FirstOrDefault() is not { } first)
            return false;

        // The result is not passed on, so the fallback answers true even if that tank was playing
        // already; false here means that there is no tank at all.
        SwitchTo(first);
        return true;
    }

    private static AquariumBase[] Records(IEnumerable<Aquarium> tanks) => [.. tanks.Select(tank => tank.UiDataExchangeItem).OfType<AquariumBase>()];

    /// <summary>
    /// Forgets the game but not current, so CurrentTank goes on naming the tank that was playing.
    /// </summary>
    private InjectGameDataResults Drop(InjectGameDataResults reason)
    {
        player = null;
        return reason;
    }

    private bool SwitchTo(Aquarium tank)
    {
        if (tank == current)
            return false;

        current = tank;
        // A tank of the player's is shown as the current aquarium, which must be set before its
        // graphics are created, as that call is not told the tank. Built-in tanks, restored for
        // DummyFriendPlayer, are shown as a friend's.
        if (player is not null && GameAquariums.Contains(tank))
        {
            Manager.Instance.HideFriendAquarium();
            player.CurrentAquarium = tank;
            Manager.Instance.CreateCurrentAquariumGfx();
        }
        else
        {
            Manager.Instance.ShowFriendAquarium(tank);
        }

        return true;
    }
}

/*
 * Keeps a backup's bytes beside the game read from them, with a summary for display.
 */
using Marindel3.Logic;

namespace TessmarV2.MR3.DataExchange;

/// <summary>A backup: its bytes, and the saved game that they hold.</summary>
internal sealed class MyCloudDataBase : CloudDataBase
{
    /// <summary>
    /// The caller must pass bytes and game that belong together, as nothing here compares them. The
    /// summary's time is when this object is built.
    /// </summary>
    public MyCloudDataBase(byte[] bytes, PlayerPersister game)
    {
        BinaryData = bytes;
        PlayerPersister = game;
        Metadata = new MyCloudMetadata
        {
            Tanks = game.Aquariums.Count,
            Coins = long.CreateSaturating(game.Coins),
            Cowries = long.CreateSaturating(game.Cowries),
            Level = Player.GetLevelForXP(game.Xp),
            TimeInUtcTicks = Time.UtcNow.Ticks,
        };
    }

    public PlayerPersister PlayerPersister { get; }

    private sealed class MyCloudMetadata : CloudMetadataBase;
}

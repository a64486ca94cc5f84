/*
 * Turns a sample game into backup bytes and back, going through the byte array store in both
 * directions. Write saves the game and then takes the bytes out; Read puts bytes in and then
 * loads. Both end in the private constructor, which copies the figures into the metadata by
 * position, so their order must match the one used when capturing.
 */
using TessmarV2.Persistence;

namespace TessmarV2.MR3.DataExchange;

/// <summary>A backup of the sample game. Its figures are the tanks, cowries, coins, level and time.</summary>
internal sealed class CloudDataDummy : CloudDataBase
{
    private const int FigureCount = 5;

    private static readonly SampleGame.Place Place = new("MR3", "UI", "Services", "Stats");

    private CloudDataDummy(SampleGame game, byte[] bytes)
    {
        (Game, BinaryData) = (game, bytes);
        long[] figures = game.Figures;
        Metadata = new CloudMetadataDummy { Tanks = figures[0], Cowries = figures[1], Coins = figures[2], Level = figures[3], TimeInUtcTicks = figures[4] };
    }

    public SampleGame Game { get; }

    private static PersistenceHandlerByteArray Store => GameExchange.ToServices.PersistenceSettings.GetByteArray();

    public static CloudDataDummy? Write(SampleGame game, PersistencePurpose purpose) =>
        game.Save(Store, Place, purpose) && Store.ExtractBytes() is { } bytes ? new CloudDataDummy(game, bytes) : null;

    /// <summary>None for bytes that are no whole backup.</summary>
    public static CloudDataDummy? Read(byte[]? bytes) =>
        bytes is not null && Store.InjectBytes(bytes) && SampleGame.Load(Store, Place) is { Figures.Length: >= FigureCount } game
            ? new CloudDataDummy(game, bytes)
            : null;

    private sealed class CloudMetadataDummy : CloudMetadataBase;
}

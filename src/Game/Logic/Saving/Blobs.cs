using TessmarV2.Persistence;
using TessmarV2.Persistence.OwnType;
using static Marindel3.Logic.GamePersistence;

namespace Marindel3.Logic;

/// <summary>Records as bytes that travel: backups, gifts, published tanks, and the games and tanks that come with the program.</summary>
public static class Blobs
{
    public const string IntroTankFile = "introTank";
    public const string WallpaperTankFile = "wpTank";

    private const byte ByteFlagIsRectAquarium = 1;
    private const byte ByteFlagIsRoundAquarium = 2;

    private static PersistenceHandlerByteArray Store => Settings.GetByteArray();

    /// <summary>None on failure.</summary>
    public static byte[]? GetBytesFromPersister(OwnTypeData persister, PersistencePurpose purpose, string fileName = FileName) =>
        Put(persister, purpose, fileName) ? Store.ExtractBytes() : null;

    /// <summary>Takes the record as it is now, and answers later on the main thread; at once, with none, on failure.</summary>
    public static void GetBytesFromPersisterThreaded(OwnTypeData persister, PersistencePurpose purpose, Action<byte[]?> callback)
    {
        if (Put(persister, purpose, FileName))
            Store.ExtractBytesThreaded(callback);
        else
            callback(null);
    }

    /// <summary>None for bytes that are missing, damaged or of a newer version.</summary>
    public static T? Read<T>(byte[]? bytes, string fileName = FileName) where T : OwnTypeData, new()
    {
        ReadBytesToPersister(bytes, out T? persister, fileName);
        return persister;
    }

    /// <summary>For a caller that must tell why it failed; a newer version is an <see cref="UnknownVersionException"/>.</summary>
    public static PersistenceResult ReadBytesToPersister<T>(byte[]? bytes, out T? persister, string fileName = FileName) where T : OwnTypeData, new()
    {
        Store.InjectBytes(bytes);
        var result = Store.LoadOwnType(fileName, FileTag, out persister);
        if (bytes is not null)
            result.LogError();
        return result;
    }

    /// <summary>A byte for the tank's shape, then its record; none on failure.</summary>
    public static byte[]? GetPublishingData(AquariumPersister record) => GetBytesFromPersister(record, PersistencePurpose.OwnServer) is { } bytes
        ? [record is RectAquariumPersister ? ByteFlagIsRectAquarium : ByteFlagIsRoundAquarium, .. bytes]
        : null;

    public static AquariumPersister? ReadPublishingData(byte[]? data) => data switch
    {
        [ByteFlagIsRectAquarium, .. var bytes] => Read<RectAquariumPersister>(bytes),
        [ByteFlagIsRoundAquarium, .. var bytes] => Read<RoundAquariumPersister>(bytes),
        _ => null,
    };

    private static bool Put(OwnTypeData persister, PersistencePurpose purpose, string fileName)
    {
        Store.StartSave();
        var result = Store.SaveOwnType(fileName, FileTag, persister, purpose);
        result.LogError();
        return result.IsSuccess;
    }
}

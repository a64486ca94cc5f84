/*
 * Round trips of a sample record through three persistence back ends: a save file, a byte array
 * and the preferences. Tests reach the handlers through the settings field, which the constructor
 * fills and the round-trip test replaces. Save and Load wrap the typed calls, so most tests differ
 * only in what happens between the two: a restart, damage, a rename or a failed write. Register
 * has to run before a handler is asked for, and again after a restart, with the same password.
 */
using Tessmar.Host.Storage;
using TessmarV2.Analytics;
using TessmarV2.Persistence;
using TessmarV2.Persistence.Stores;
using TessmarV2.Settings;

namespace Marindel.Tests.Framework.Persistence;

public sealed class SaveRecordTests : WorldTest
{
    private const string FileId = "savegame", Tag = "x";

    private PersistenceSettings settings;

    public SaveRecordTests() => settings = Register("secret");

    /// <summary>
    /// Worked out on each read, so it follows whichever user folders are current at that moment.
    /// </summary>
    private static string SavePath => Path.Combine(UserFolders.Current.Data, FileId);

    [Theory]
    [InlineData("")]
    [InlineData("secret")]
    public void ARecordComesBackInTheNextRunThroughEachBackEnd(string password)
    {
        settings = Register(password);
        // The && chain keeps the order start, save, end, and stops at the first step that fails.
        foreach (IPersistenceHandler handler in Handlers())
            Assert.True(handler.StartSave() && Save(handler).IsSuccess && handler.EndSave());
        // The byte array is carried across the restart by hand, while the other two back ends have
        // to find their data again by themselves.
        byte[]? blob = settings.GetByteArray().ExtractBytes();

        Restart();
        settings = Register(password);

        Assert.True(settings.GetByteArray().InjectBytes(blob));
        // Tuple elements are evaluated from left to right, so StartLoad runs before Load.
        // Comparing the text of the records covers their contents without needing equality on the
        // type.
        Assert.All(Handlers(), handler => Assert.Equal((true, SampleRecord.Filled().ToString()), (handler.StartLoad(), Load(handler)?.ToString())));
        // "Finn" can be read in the file only when the password is empty. With "secret" the same
        // search has to fail.
        Assert.Equal(password.Length == 0, File.ReadAllText(SavePath).Contains("Finn", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("")]
    [InlineData("secret")]
    public void ADamagedSaveFileExistsButDoesNotLoad(string password)
    {
        IPersistenceHandler files = Register(password).GetFileSystem();
        Save(files);

        foreach (byte[] damaged in Damage.Variants(File.ReadAllBytes(SavePath), places: 40))
        {
            File.WriteAllBytes(SavePath, damaged);
            Assert.True(files.Exists(FileId, Tag));
            // The full name is needed because System.IO has an exception of the same name. Exists
            // stays true for a damaged file, so callers learn of the damage only from the error of
            // the load.
            Assert.IsType<TessmarV2.Persistence.InvalidDataException>(files.LoadOwnType(FileId, Tag, out SampleRecord? _).Error);
        }
    }

    [Fact]
    public void ADamagedBlobNeverYieldsTheEarlierRecordNorAHugeAllocation()
    {
        PersistenceHandlerByteArray blobs = settings.GetByteArray();
        Save(blobs);
        byte[] blob = blobs.ExtractBytes()!;
        // Zeros compress very well, so this small input unpacks to one byte more than
        // BlobReader.MaxLength.
        byte[] bomb = Gzip.Compress(new byte[BlobReader.MaxLength + 1]);

        // Damage is done on two levels: to the compressed bytes, and to the unpacked content that
        // is then compressed again. The second kind gets past the decompression and tests the
        // reader behind it.
        foreach (byte[] damaged in Damage.Variants(blob).Concat(Damage.Variants(Gzip.Decompress(blob, int.MaxValue)).Select(Gzip.Compress)).Append(bomb))
        {
            // One coin marks the earlier record. If an injection failed but left the old data in
            // place, Load would answer 1 instead of null or 400.
            Save(blobs, coins: 1);
            long before = GC.GetAllocatedBytesForCurrentThread();
            blobs.InjectBytes(damaged);

            // The counter covers this thread alone. The L makes the multiplication run in long, so
            // the bound cannot overflow an int.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 5L * BlobReader.MaxLength);
            Assert.True(Load(blobs) is null or { Coins: 400 });
        }
    }

    [Fact]
    public void AThreadedExtractionKeepsWhatWasStoredWhenItBegan()
    {
        PersistenceHandlerByteArray blobs = settings.GetByteArray();
        byte[]? blob = null;
        Save(blobs);

        blobs.ExtractBytesThreaded(bytes => blob = bytes);
        // A new save starts before the test has waited for the callback. The extraction must
        // therefore work on what was stored at its start, and the injected blob still holds 400
        // coins.
        blobs.StartSave();
        Until(() => blob is not null);

        blobs.InjectBytes(blob);
        Assert.Equal(400, Load(blobs)?.Coins);
    }

    [Fact]
    public void AFailedSaveIsReportedAndLeavesTheOldFileWhole()
    {
        IPersistenceHandler files = settings.GetFileSystem();
        Save(files);
        UserFolders folders = UserFolders.Current;

        // Three ways to fail: a null child breaks the writing of the record, the next name needs a
        // folder where the save file already stands, and the last one leads out of the data
        // folder.
        Assert.False(files.SaveOwnType(FileId, Tag, new SampleRecord { Children = [null!] }, PersistencePurpose.LocalDisk).IsSuccess);
        Assert.False(files.SaveOwnType($"{FileId}/below-a-file", Tag, SampleRecord.Filled(), PersistencePurpose.LocalDisk).IsSuccess);
        Assert.False(files.SaveOwnType("../outside", Tag, SampleRecord.Filled(), PersistencePurpose.LocalDisk).IsSuccess);

        Assert.Equal(400, Load(files)?.Coins);
        // Exactly one file may remain, so a failed save must not leave a partial or temporary one
        // beside the old.
        Assert.Equal([SavePath], Directory.GetFiles(folders.Data));
    }

    [Fact]
    public void AFailureTheCallerLogsReachesTheRegistrysAnalytics()
    {
        var service = new EventNames();
        SettingsHandler.Instance.AnalyticsSettings = new AnalyticsSettings(service, logHostkitExceptions: false) { IsEnabled = true };
        SettingsHandler.Instance.AnalyticsSettings.Init(force: false);

        // Nothing was saved, so this load fails and its result is logged. Logging a success must
        // add no event, which is why exactly one name is expected.
        settings.GetFileSystem().LoadOwnType(FileId, Tag, out SampleRecord? _).LogError();
        PersistenceResult.Success.LogError();
        Frames();

        Assert.Equal([PersistenceHelperBase.ErrorEvent], service.Names);
    }

    [Fact]
    public void NothingIsWrittenThatIsTooLargeToBeReadAgain()
    {
        var files = new SaveFileStore(UserFolders.Current.Data, "secret", maxFileLength: 4096);
        files.Save(FileId, Tag, ["small"]);
        PersistenceHandlerByteArray blobs = settings.GetByteArray();
        blobs.StartSave();
        blobs.SaveOwnType(FileId, Tag, new SampleRecord { Name = new string('a', BlobReader.MaxLength) }, PersistencePurpose.Cloud);

        // The text alone has as many characters as the limit of 4096 allows bytes, so whatever is
        // stored beside it goes over. The refusal must come before the old content is replaced, as
        // "small" is still read afterwards.
        Assert.Throws<IOException>(() => files.Save(FileId, Tag, [new string('a', 4096)]));
        Assert.Equal("small", Assert.Single(files.Load(FileId, Tag)!));
        Assert.Null(blobs.ExtractBytes());
    }

    [Fact]
    public void FilesAndTagsAreRenamedAndDeleted()
    {
        foreach (IPersistenceHandler handler in Handlers())
        {
            Save(handler);
            handler.SaveOwnType(FileId, "other", SampleRecord.Filled(), PersistencePurpose.LocalDisk);

            // Deleting takes a file and a tag, so the record under the other tag survives and
            // moves with the rename.
            handler.Delete(FileId, "other");

            Assert.True(handler.Rename(FileId, "moved"));
            // The second rename finds no source any more and answers false instead of throwing.
            Assert.False(handler.Rename(FileId, "moved"));
            Assert.Equal((true, false), (handler.Exists("moved", Tag), handler.Exists("moved", "other")));
            Assert.IsType<NoDataFoundException>(handler.LoadOwnType(FileId, Tag, out SampleRecord? _).Error);
        }
    }

    [Theory]
    [InlineData("bm90IGEgYmxvYg==")]
    [InlineData("not base64!")]
    public void ABadPreferencesEntryFailsTheLoad(string entry)
    {
        Preferences.SetString("data", entry);

        // An unusable entry is reported through the return value, not by an exception.
        Assert.False(settings.GetPreferences().StartLoad());
    }

    private static PersistenceSettings Register(string password)
    {
        // The one password is passed for both password parameters, so a test switches protection
        // on or off as a whole.
        var settings = new PersistenceSettings(null, password, password, [new SampleRecord()]);
        settings.Init(force: false);
        return settings;
    }

    private static PersistenceResult Save(IPersistenceHandler handler, long coins = 400) =>
        handler.SaveOwnType(FileId, Tag, SampleRecord.Filled(coins), PersistencePurpose.LocalDisk);

    /// <summary>
    /// Turns a failed load into null, so a test can check for "no record" and for a value in one
    /// expression.
    /// </summary>
    private static SampleRecord? Load(IPersistenceHandler handler) => handler.LoadOwnType(FileId, Tag, out SampleRecord? record).IsSuccess ? record : null;

    private IPersistenceHandler[] Handlers() => [settings.GetFileSystem(), settings.GetByteArray(), settings.GetPreferences()];

    /// <summary>
    /// Keeps event names in the order of arrival and drops the parameters and crash data.
    /// </summary>
    private sealed class EventNames : IAnalyticsService
    {
        public List<string> Names { get; } = [];

        public void RecordEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) => Names.Add(name);

        public void SetCrashKey(string key, string value)
        {
        }

        public void AddCrashLog(string line)
        {
        }
    }
}

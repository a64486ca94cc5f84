/*
 * Runs the wallpaper front end on the file through which the game hands over its tank, and checks
 * what it shows when that file is missing, cut short, valid, changed or from a newer version.
 * HandedOver plays the game briefly to make real bytes; a test writes them to HandOver.FilePath,
 * and StartWallpaper then starts the wallpaper in a fresh world.
 */
using Marindel.App;
using Marindel.Driver;
using Marindel3.Logic;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.Wallpaper;
using TessmarV2.Persistence;
using TessmarV2.Persistence.OwnType;
using Tessmar.Host.Storage;
using Tessmar.Host.Widgets;

namespace Marindel.Tests.Play.FrontEnds;

public sealed class WallpaperTests : WorldTest
{
    private WallpaperManager wallpaper = null!;

    /// <summary>
    /// Fails unless the scene holds exactly one text, so reading it also checks that nothing else
    /// is written on the wallpaper.
    /// </summary>
    private static string Message => Assert.Single(Scene.FindAll<Text>()).Value.Trim();

    [Theory]
    [InlineData(0)]
    [InlineData(500)]
    public void WithNoDataOrDamagedDataABuiltInTankPlaysAlone(int damagedBytes)
    {
        // Zero leaves the file out altogether. Otherwise the first 500 bytes are kept, which needs
        // a record at least that long, as the range would throw on a shorter one.
        if (damagedBytes > 0)
            File.WriteAllBytes(HandOver.FilePath, HandedOver("Ada's reef")[..damagedBytes]);

        StartWallpaper();

        Assert.Contains(wallpaper.Logic.CurrentTank, wallpaper.Logic.GetAllInternalTanks());
        Assert.NotNull(Manager.GetCurrentAquariumGfx());
        Assert.Empty(Scene.FindAll<Selectable>());
        Assert.Equal("", Message);
    }

    [Fact]
    public void ThePlayersTankShowsAndFollowsAChangeOfTheSameLength()
    {
        (byte[] first, byte[] second) = (HandedOver("ab"), HandedOver("ba"));
        File.WriteAllBytes(HandOver.FilePath, first);
        StartWallpaper();
        Assert.Equal("ab", wallpaper.Logic.CurrentTank?.GivenName);

        // Both names have two letters, so the file keeps its size and a comparison of lengths
        // alone would miss the change.
        File.WriteAllBytes(HandOver.FilePath, second);
        Seconds(4);

        Assert.Equal("ba", wallpaper.Logic.CurrentTank?.GivenName);
        Assert.NotNull(Manager.GetCurrentAquariumGfx());
        Restart();
        Assert.Empty(Directory.GetFiles(UserFolders.Current.Data, "savegame*"));
    }

    [Fact]
    public void DataOfANewerGameAsksForAnUpdate()
    {
        File.WriteAllBytes(HandOver.FilePath, Blobs.GetBytesFromPersister(new FutureRecord(), PersistencePurpose.InternalStorage)!);
        Restart();

        StartWallpaper();

        Assert.Equal(Texts.Get("wallpaper.mr3data.updateneeded"), Message);
        Assert.NotNull(wallpaper.Logic.CurrentTank);
    }

    /// <summary>
    /// Leaves the world restarted and without a save, so the wallpaper that starts next can get the
    /// tank from the handed-over file alone. The save is deleted after the restart, when the game
    /// that might write it has ended.
    /// </summary>
    private byte[] HandedOver(string tankName)
    {
        Wiring.RegisterContent();
        new GameDriver(Clock).Launch();
        var record = new PlayerWallpaperPersister(Manager.Player);
        record.Aquariums[0].GivenName = tankName;
        byte[] bytes = Blobs.GetBytesFromPersister(record, PersistencePurpose.InternalStorage)!;
        Restart();
        File.Delete(Path.Combine(UserFolders.Current.Data, "savegame"));
        return bytes;
    }

    private void StartWallpaper()
    {
        Wiring.RegisterContent();
        Wiring.StartGame(new FrontEnd(Wallpaper: true));
        new GameDriver(Clock).Until(() => Scene.Find<WallpaperManager>() is not null);
        wallpaper = Scene.Find<WallpaperManager>()!;
        Seconds(1);
    }

    private sealed class FutureRecord : OwnTypeData
    {
        protected override void ReadInternal(OwnTypeCarrier carrier) => carrier.ReadInt();

        /// <summary>
        /// One above the current version is the smallest number that counts as newer.
        /// </summary>
        protected override void WriteInternal(OwnTypeCarrier carrier, PersistencePurpose purpose) => carrier.WriteInt((int)SaveVersion.Current + 1);
    }
}

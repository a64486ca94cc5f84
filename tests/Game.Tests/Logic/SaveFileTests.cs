/*
 * Tests saving and loading against real files in the user's data folder, covering interrupted and
 * failed saves, unreadable data and records in an early layout. A save involves two paths, Main
 * and Second, and a file that cannot be fully restored is set aside under a name that Kept finds.
 * Saved produces genuine file contents for a chosen balance, and RawRecord writes lists of values
 * that a proper record would not contain. Most tests then go through the manager's Load and
 * SaveLocal and look at both the player and the folder.
 */
using Marindel3.Logic;
using Tessmar.Host.Storage;
using TessmarV2.Persistence;
using TessmarV2.Persistence.OwnType;

namespace Marindel.Tests.Game.Rules;

public sealed class SaveFileTests : ModelTest
{
    /// <summary>
    /// The two balances tell which of the games was loaded.
    /// </summary>
    private const ulong Old = 111, New = 222;

    private static string Main => Path.Combine(UserFolders.Current.Data, "savegame");

    private static string Second => Main + "New";

    private static string[] Kept => Directory.GetFiles(UserFolders.Current.Data, "*.kept-*");

    /// <summary>
    /// Null means that the file is absent and "half" that it was cut short. A whole second file
    /// wins over the main one, while a half one is passed over in favour of the old game.
    /// </summary>
    [Theory]
    [InlineData("old", null, Old)]
    [InlineData("old", "half", Old)]
    [InlineData("old", "new", New)]
    [InlineData(null, "new", New)]
    [InlineData("half", "new", New)]
    public void ASaveInterruptedAtAnyStepLoadsTheOldGameOrTheNew(string? main, string? second, ulong coins)
    {
        // Both contents are collected before the files are laid out, because Saved writes to Main
        // each time.
        Dictionary<string, byte[]> contents = new() { ["old"] = Saved(Old), ["new"] = Saved(New) };
        contents["half"] = contents["new"][..100];
        // Saved has left a file here, which would spoil the rows where the main file is missing.
        File.Delete(Main);
        foreach (var (path, content) in new[] { (Main, main), (Second, second) }.Where(file => file.Item2 is not null))
            File.WriteAllBytes(path, contents[content!]);

        Assert.True(Manager.Instance.Load(out _));

        Assert.Equal(coins, Player.BankAccount.Balance.Coins);
        Assert.True(Manager.Instance.SaveLocal());
        // A second file left behind would win over the main one at the next load, as the third row
        // shows.
        Assert.False(File.Exists(Second));
    }

    [Fact]
    public void TheOnlyGoodFileSurvivesASaveThatFails()
    {
        Saved(New);
        File.Move(Main, Second);
        // A folder in the place of the main file makes the save fail, while the good data sits in
        // Second.
        Directory.CreateDirectory(Main);
        Manager.Instance.Load(out _);

        Assert.False(Manager.Instance.SaveLocal());

        Assert.True(Manager.Instance.Load(out _));
        Assert.Equal(New, Player.BankAccount.Balance.Coins);
    }

    /// <summary>
    /// Position 0 holds the version and position 1 the checksum. The type matters too: a wrong
    /// number there is an invalid checksum, but a text is invalid data.
    /// </summary>
    [Theory]
    [InlineData(0, 21, LogicErrorType.LoadErrorUnknownPersistVersion)]
    [InlineData(1, 999_999UL, LogicErrorType.LoadErrorInvalidChecksum)]
    [InlineData(1, "a text", LogicErrorType.LoadErrorInvalidData)]
    public void ASaveThatCannotBeReadIsReportedAndKept(int position, object value, LogicErrorType expected)
    {
        List<object?> values = [.. OwnTypeCarrier.WriteToMemory(Player.GetPersister(), PersistencePurpose.LocalDisk)];
        values[position] = value;
        GamePersistence.Settings.AppendOwnTypes([new RawRecord(values)]);
        GamePersistence.Settings.Get().SaveOwnType("savegame", "x", new RawRecord(values), PersistencePurpose.LocalDisk);
        // Read before the load, since the later save writes a new main file.
        byte[] unreadable = File.ReadAllBytes(Main);

        AssertRefused(expected, Manager.Instance.Load(out var error), error);

        // After the refusal a fresh game is running, and saving it must leave the unreadable
        // file's bytes intact in the kept copy.
        Assert.Equal(NewGame.Balance, Player.BankAccount.Balance);
        Assert.True(Manager.Instance.SaveLocal());
        Assert.Equal(unreadable, File.ReadAllBytes(Assert.Single(Kept)));
    }

    [Fact]
    public void ASaveWithATankThatIsNoLongerKnownIsKept()
    {
        var record = Player.GetPersister();
        // Loading succeeds without this tank, so the next save would lose it if the earlier file
        // were not kept.
        record.Aquariums.Add(new RoundAquariumPersister { UniqueId = "aqua.gone", Index = 1 });
        GamePersistence.Settings.Get().SaveOwnType("savegame", "x", record, PersistencePurpose.LocalDisk);

        Assert.True(Manager.Instance.Load(out _) && Manager.Instance.SaveLocal());

        Assert.Single(Kept);
    }

    [Fact]
    public void ADecorationOfAnEarlyVersionHasOnlyAYawAndIsAPlantByItsId()
    {
        var tank = (RectAquariumPersister)Tank.GetPersisterForPublish();
        tank.Decorations = [new DecorationPersister { UniqueId = "deco.vallisneria", Position = new Vector3(1, 2, 3), Rotation = new Vector3(45, 0, 0) }];
        List<object?> values = [.. OwnTypeCarrier.WriteToMemory(tank, PersistencePurpose.OwnServer)];
        values[1] = 6;
        // Takes out seven of the last eight values and leaves the very last: of 20 values, indices
        // 12 to 18 go and 19 stays.
        values.RemoveRange(values.Count - 8, 7);

        var plant = Assert.Single(OwnTypeCarrier.ReadFromMemory<RectAquariumPersister>(values).Decorations);

        // The first rotation value, 45, is read as the turn about Y. IsPlant and Growth were not
        // set on the record above.
        Assert.Equal((new Vector3(1, 2, 3), new Vector3(0, 45, 0), true, 1f), (plant.Position, plant.Rotation, plant.IsPlant, plant.Growth));
    }

    /// <summary>
    /// Changes the running player's balance and overwrites Main as a side effect.
    /// </summary>
    private static byte[] Saved(ulong coins)
    {
        Player.BankAccount.Balance = new Price(coins, 0);
        Assert.True(Manager.Instance.SaveLocal());
        return File.ReadAllBytes(Main);
    }

    /// <summary>Writes whatever values it is given, as another version of the game might.</summary>
    private sealed class RawRecord(List<object?> values) : OwnTypeData
    {
        protected override void ReadInternal(OwnTypeCarrier carrier) => throw new NotSupportedException();

        /// <summary>
        /// Picks, by reflection, the first public Write method whose one parameter accepts the
        /// value. Null has no type to match, so it goes to the method that takes a string.
        /// </summary>
        protected override void WriteInternal(OwnTypeCarrier carrier, PersistencePurpose purpose) => values.ForEach(value =>
            typeof(OwnTypeCarrier).GetMethods()
                .First(method => method.GetParameters() is [var only] && method.Name.StartsWith("Write", StringComparison.Ordinal)
                    && (value is null ? only.ParameterType == typeof(string) : only.ParameterType.IsInstanceOfType(value)))
                .Invoke(carrier, [value]));
    }
}

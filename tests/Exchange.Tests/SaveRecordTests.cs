/*
 * Checks that the services and UI records survive being written to and read from a flat list of
 * values held in memory. The list is positional and starts with the version, so tests build old
 * records by hand or swap single values to provoke a refusal. Write and Read wrap the carrier, and
 * Filled supplies a services record whose values differ from what an empty one would read back.
 * The purpose given when writing decides which groups of values are carried.
 */
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.Services.Persistence;
using TessmarV2.MR3.UI;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Persistence;
using TessmarV2.Persistence;
using TessmarV2.Persistence.OwnType;

namespace Marindel.Tests.Exchange;

public sealed class SaveRecordTests : WorldTest
{
    /// <summary>
    /// The two values that stand for an empty save slot in a version 1 record, spread into it once
    /// for each of the two social networks.
    /// </summary>
    private static readonly object?[] NoSlot = [(byte)0, ""];
    private static readonly string[] NoStrings = [];

    [Fact]
    public void TheServicesRecordComesBackAsItWasWritten()
    {
        var written = Write(Filled(), PersistencePurpose.LocalDisk);
        var read = Read<PersistentServicesData>(written);

        // Writing the read record again and comparing the lists covers every written value,
        // without naming each property here.
        Assert.Equal(written, Write(read, PersistencePurpose.LocalDisk));
        Assert.Equal([new("level", 12)], read.State.PendingLeaderboardOperations);
        Assert.Equal(PersistentServicesState.VersionUpdateStates.NoUpdate, read.State.VersionUpdateStateWhenLoading);
    }

    /// <summary>
    /// Going down the rows, each purpose loses one more group: first the save slots, then the
    /// external settings, then the identity.
    /// </summary>
    [Theory]
    [InlineData(PersistencePurpose.LocalDisk, true, true, true)]
    [InlineData(PersistencePurpose.OwnServerForSupport, false, true, true)]
    [InlineData(PersistencePurpose.Cloud, false, false, true)]
    [InlineData(PersistencePurpose.InternalStorage, false, false, false)]
    public void EachPurposeCarriesOnlyWhatBelongsToIt(PersistencePurpose purpose, bool slot, bool settings, bool identity)
    {
        var state = Read<PersistentServicesData>(Write(Filled(), purpose)).State;

        // Each flag is compared with two properties of its group, so a group that is carried only
        // in part fails as well.
        Assert.Equal((slot, slot), (state.SocialDataGooglePlay.AutoSaveFileName != "", state.SocialDataGameCircle.AutoSaveEnabled));
        Assert.Equal((settings, settings), (state.ExternalSettings.Count > 0, state.ExternalSettingsLastTimeTicks > 0));
        Assert.Equal((identity, identity), (state.SupportData.Guid != "", state.CloudSaveLookedUp));
    }

    [Fact]
    public void TheFirstServicesVersionStillLoads()
    {
        // Serves only to compute the version 1 checksum below, so the guid, its number and the
        // network id in the list repeat what Filled sets.
        var record = Filled();
        // The order and the exact types matter, as values are read by position: a byte written as
        // an int would be another value. Two names, "a" and "b", face a single number, 5.
        object?[] values =
        [
            (byte)1, NoStrings, .. NoSlot, (byte)0, false, true, .. NoSlot, true, new[] { "a", "b" }, new[] { 5L }, NoStrings,
            (byte)1, "guid", 3, (byte)1, (byte)1, true, (byte)1, true, false, false, true, NoStrings, 0L, NoStrings, NoStrings,
            (byte)7, 0L, (byte)0, "Du:1", true, record.GetChecksum(1, null),
        ];

        var state = Read<PersistentServicesData>(values).State;

        // Names and numbers are paired up only as far as both lists reach, so "b" has no number
        // and is dropped.
        Assert.Equal([new("a", 5)], state.PendingLeaderboardOperations);
        Assert.Equal((true, (byte)7, 0L), (state.SurveyMessageShown, state.Cohort, state.AllowCatchGameFromLevel));
        Assert.Equal(PersistentServicesState.VersionUpdateStates.UpdateFrom1, state.VersionUpdateStateWhenLoading);
    }

    [Fact]
    public void AnEditedOrNewerServicesRecordIsRefused()
    {
        var values = Write(Filled(), PersistencePurpose.LocalDisk);

        // The list keeps its length and types; only the network id differs from what the checksum
        // was computed over.
        Assert.Throws<InvalidChecksumException>(() => Read<PersistentServicesData>(values.Select(v => v is "Du:1" ? "Du:2" : v)));
        // The first value is the version, so replacing it alone is enough; both 20 and 0 lie
        // outside the known range.
        Assert.Throws<UnknownVersionException>(() => Read<PersistentServicesData>([(byte)20, .. values.Skip(1)]));
        Assert.Throws<UnknownVersionException>(() => Read<PersistentServicesData>([(byte)0, .. values.Skip(1)]));
    }

    [Fact]
    public void EverySwitchOfTheUIIsSavedOnItsOwn()
    {
        foreach (var toggle in PersistentUIState.Toggles)
        {
            var record = new PersistentUIData { State = { [toggle] = false, PhotoCompetitionIdLastClicked = "17" } };

            var state = Read<PersistentUIData>(Write(record, PersistencePurpose.Cloud)).State;

            // The other switches start as true, so exactly one may come back false; a switch
            // stored in another's place would show up here.
            Assert.Equal([toggle], PersistentUIState.Toggles.Where(other => !state[other]));
            Assert.Equal("17", state.PhotoCompetitionIdLastClicked);
        }
    }

    /// <summary>
    /// A row reads as version, false for the first switch, 16 times true, then the tail that this
    /// version added: 18 values for version 1 and 23 for version 5. The first two rows expect the
    /// advice switch off, although a new record has it on.
    /// </summary>
    [Theory]
    [InlineData(1, new bool[0], false, true, true)]
    [InlineData(3, new[] { true, true }, false, true, true)]
    [InlineData(4, new[] { true, false, true, false }, true, false, true)]
    [InlineData(5, new[] { true, false, true, true, false }, true, true, false)]
    public void OlderUIVersionsStillLoad(int version, bool[] tail, bool advice, bool hud, bool shadows)
    {
        var state = Read<PersistentUIData>([version, false, .. Enumerable.Repeat(true, 16), .. tail]).State;

        Assert.False(state[ToggleTypes.BreedCreature]);
        Assert.Equal(
            (advice, hud, shadows),
            (state[ToggleTypes.ShowAquariumToDo], state[ToggleTypes.ShowHudButtons], state[ToggleTypes.ShadowsCreature]));
    }

    private static IReadOnlyList<object?> Write(OwnTypeData record, PersistencePurpose purpose) =>
        OwnTypeCarrier.WriteToMemory(record, purpose);

    private static T Read<T>(IEnumerable<object?> values) where T : OwnTypeData, new() => OwnTypeCarrier.ReadFromMemory<T>(values);

    /// <summary>
    /// Builds a new record on each call, so tests cannot disturb one another. The braces without
    /// "new" fill the State and social data objects that the record already made. Tests rely on the
    /// literal values here, such as "Du:1" and ("level", 12).
    /// </summary>
    private static PersistentServicesData Filled() => new()
    {
        State =
        {
            SocialDataGooglePlay = { AutoSaveFileName = "slot" },
            SocialDataGameCircle = { AutoSaveEnabled = true },
            PendingLeaderboardOperations = [new("level", 12)],
            PendingAchievementOperations = [new("breeder")],
            GiftsToConfirm = ["gift"],
            CloudSaveLookedUp = true,
            SupportData = new("guid", 3),
            NetworkIdBackedUpWith = "Du:1",
            RealWorldRewardsMessageShown = true,
            ExternalSettingsLastTimeTicks = 99,
            ExternalSettings = [new("key", "value")],
            CurrentLocalisation = SupportedLocalisations.Thai,
            TutorialTypesFinished = [TutorialTypes.Rebuy],
            SpecialMessageTypesFinished = [SpecialMessageTypes.Rating],
            AllowCatchGameFromLevel = 9,
        },
    };
}

/*
 * Runs cloud saves, friends, scores and achievements through the social networks, with local
 * profiles doing the work. Start builds the settings of one player and waits for the games
 * sign-in, Games and Friends pick the network that offers a feature, and Run starts an operation
 * and drives frames until it has answered. Players of one test share the server and backup
 * folders, so one can find what another stored. The class also serves as the screens: select
 * answers the saved-game selection, and the show methods keep their lists for the asserts.
 */
using Marindel.Tests.Offline.Server;
using Marindel3.Offline.Profile;
using TessmarV2.Persistence;
using TessmarV2.Persistence.OwnType;
using TessmarV2.Social;
using TessmarV2.Social.CloudSave;
using TessmarV2.Social.Networks;
using TessmarV2.Social.User;

namespace Marindel.Tests.Offline.Profile;

/// <summary>The networks, with local profiles behind them that share their folders.</summary>
public sealed class LocalProfileTests : ServerTest, IGameServicesScreens
{
    /// <summary>
    /// Unless a test replaces this, a selection is answered with a new game, so repeated saves add
    /// games instead of overwriting one.
    /// </summary>
    private Action<SavedGameSelection> select = selection => selection.PickNew();
    private IReadOnlyList<string> achievements = [];
    private IReadOnlyList<LeaderboardEntry> scores = [];

    [Fact]
    public void ABackupIsSavedLookedUpLoadedAndDeleted()
    {
        var games = Games(Start("Ann"));
        Assert.Equal(LookupCloudSavesResults.SuccessSavesNotExist, Run<ILookupCloudSaves>(games.LookupCloudSaves).Result);
        Assert.True(Load(games).IsEmpty());

        Assert.True(Save(games, 1).IsSuccess());
        Assert.True(Save(games, 2).IsSuccess());
        Assert.Equal(LookupCloudSavesResults.SuccessSavesExist, Run<ILookupCloudSaves>(games.LookupCloudSaves).Result);

        // The newest game comes first, so index 1 is the older game 1.
        select = selection => selection.Pick(selection.Games[1]);
        Assert.True(Load(games).Data is { GameData: [1], Metadata.Description: "game 1" });
        // Closing the selection only once the deletion has called back ends the load as cancelled,
        // with game 2 already gone.
        select = selection => selection.Delete(selection.Games[0], _ => selection.Close());
        Assert.Equal(LoadFromCloudResults.CancelledByUser, Load(games).Result);
        select = selection => selection.Pick(Assert.Single(selection.Games));
        Assert.Equal([1], Load(games).Data!.GameData!);
    }

    [Fact]
    public void WithoutScreensTheNewestOfABoundedNumberIsRestored()
    {
        var settings = Start("Ann", withScreens: false);
        for (byte game = 1; game <= 5; game++)
            Save(Games(settings), game);

        Assert.Equal([5], Load(Games(settings)).Data!.GameData!);
        // Start allows three saved games, so five saves leave the last three, newest first.
        Assert.Equal([5, 4, 3], settings.GooglePlayGamesSettings!.Client.SavedGames.List().Select(game => (int)game.Data[0]));
        // Without screens there is nothing to show the list on, and the call reports that by
        // returning false.
        Assert.False(Games(settings).ShowLeaderboardsUI());
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void TwoDevicesInOneSlotConflictAndTheChoiceHolds(bool keepOwn, byte expected)
    {
        var (desktop, laptop) = (Games(Start("desktop")), Games(Start("laptop")));
        Save(desktop, 1);
        select = selection => selection.Pick(Assert.Single(selection.Games));
        // The laptop saves into the desktop's slot without having loaded it. The save itself goes
        // through, and the conflict comes up at the laptop's next load.
        Save(laptop, 2);

        var loaded = Load(laptop, conflict =>
        {
            Assert.True(conflict is { OwnData.GameData: [2], OtherData.GameData: [1] });
            conflict.ResolveTo(keepOwn ? conflict.OwnData : conflict.OtherData);
        });

        Assert.Equal([expected], loaded.Data!.GameData!);
        // Load without a handler fails the test on any conflict, so this also proves that the
        // laptop's choice settled the matter for the desktop.
        Assert.Equal([expected], Load(desktop).Data!.GameData!);
        Save(laptop, 3);
        Assert.Equal([3], Load(desktop).Data!.GameData!);
    }

    [Fact]
    public void ACancelIsReportedOnceAndTheLateAnswerDropped()
    {
        var settings = Start("Ann");
        Run<bool?>(done => Friends(settings).LogIn((success, _) => done(success)));
        var onServer = new OwnServerCloudSave(Friends(settings), _ => { });
        List<SaveToCloudResults> results = [];

        // Both operations have started by the time the array is built. Each is cancelled twice but
        // may add only one result.
        foreach (var operation in new[] { onServer.Save(Game(1), Note), Games(settings).SaveToCloud(Game(1), null, Note) })
        {
            operation.Cancel();
            operation.Cancel();
        }

        // Cancelling drops the answer, not the save on the server, which still arrives. Waiting
        // for it also gives a late answer the time to show up in results.
        Until(() => Run<ILoadFromCloud>(onServer.Load).Data?.GameData is [1]);
        Assert.True(Load(Games(settings)).IsEmpty());
        Assert.Equal([SaveToCloudResults.Cancelled, SaveToCloudResults.Cancelled], results);

        void Note(ISaveToCloud operation) => results.Add(operation.Result);
    }

    [Fact]
    public void ADamagedBackupIsAnError()
    {
        var games = Games(Start("Ann"));
        Save(games, 1);
        // Cuts the JSON off in the middle of a name. Single also requires that the save made
        // exactly one file.
        File.WriteAllText(Directory.GetFiles(Folder["backups"], "*.json", SearchOption.AllDirectories).Single(), "{\"lat");

        Assert.True(Load(games) is { Result: LoadFromCloudResults.Error, Data.Metadata.InternalObject: "The backup is damaged" });
        // A damaged backup must not stand in the way of later saves.
        Assert.True(Save(games, 2).IsSuccess());
    }

    [Theory]
    [InlineData(PersistencePurpose.LocalDisk, true)]
    [InlineData(PersistencePurpose.Cloud, false)]
    public void AutomaticBackupsUseOneSlotThatOnlyTheLocalSaveRemembers(PersistencePurpose purpose, bool remembered)
    {
        var settings = Start("Ann");
        Assert.Equal(SaveToCloudResults.NotEnabled, AutoSave(1).Result);
        Assert.True(Run<IEnableAutoSaveToCloud>(Games(settings).EnableAutoSaveToCloud).IsSuccess());
        AutoSave(2);
        AutoSave(3);
        // The second automatic save replaced the first, and the description got the prefix set in
        // Start.
        Assert.Equal("Auto: game 3", Assert.Single(settings.GooglePlayGamesSettings!.Client.SavedGames.List()).Description);

        var next = Start("Ann");
        // Passes the state through memory, written for the given purpose. The choice to save
        // automatically survives in the local copy but not in the cloud copy.
        next.InjectPersistentState(
            OwnTypeCarrier.ReadFromMemory<SocialPersistenceData>(OwnTypeCarrier.WriteToMemory(settings.ExtractPersistentState(), purpose)));
        Assert.Equal(remembered, next.AutoSaveEnabled);

        ISaveToCloud AutoSave(byte game) => Run<ISaveToCloud>(done => Games(settings).AutoSaveToCloud(Game(game), null, done));
    }

    [Fact]
    public void ThoseWhoSignInAreFriendsAndCompareTheirBestScores()
    {
        // Hermit never logs in to the friends network and so must not appear among Ann's friends.
        var (ann, bob, _) = (Start("Ann"), Start("Bob"), Start("Hermit"));
        Assert.False(Friends(ann).IsLoggedIn);
        // Ann's 300 comes after her 500 and must not lower her best score.
        foreach (var (player, score) in new[] { (ann, 500), (ann, 300), (bob, 700) })
        {
            Assert.True(Run<bool?>(done => Friends(player).LogIn((success, _) => done(success))));
            Assert.True(Run<bool>(done => Games(player).ReportLeaderboardScore("level", score, (success, _) => done(success))));
        }

        Run<bool>(done => Games(ann).ReportAchievementObtained("breeder", (success, _) => done(success)));
        // Starts Ann again on the same folder. She can list friends without another login, so the
        // login was kept.
        ann = Start("Ann");

        var friend = Assert.Single(Run<ISocialUser[]>(done => Friends(ann).GetFriends(done)));
        Assert.Equal(("Bob", Friends(bob).User!.TessmarNetworkId), (friend.UserName, friend.TessmarNetworkId));
        Assert.True(Games(ann).ShowLeaderboardsUI() && Games(ann).ShowAchievementsUI());
        // Highest score first; the last value marks the player's own entry.
        Assert.Equal([new("level", "Bob", 700, false), new LeaderboardEntry("level", "Ann", 500, true)], scores);
        // The screen gets the public id, not the platform id "A17" that it is mapped to.
        Assert.Equal(["breeder"], achievements);
        Assert.True(Run<bool>(done => Friends(ann).LogOut((success, _) => done(success))));
        Assert.False(Friends(Start("Ann")).IsLoggedIn);
    }

    [Fact]
    public void ASignInFailsWhenTheSharedFolderCannotBeWritten()
    {
        // A file with the folder's name keeps the server folder below it from being created.
        File.WriteAllText(Folder["shared"], "a file is in the way");
        var friends = Friends(Start("Ann"));

        Assert.False(Run<bool?>(done => friends.LogIn((success, _) => done(success))));
        Assert.False(friends.IsLoggedIn);
    }

    void IGameServicesScreens.ShowAchievements(IReadOnlyList<string> unlockedIds) => achievements = unlockedIds;

    void IGameServicesScreens.ShowLeaderboards(IReadOnlyList<LeaderboardEntry> entries) => scores = entries;

    void IGameServicesScreens.SelectSavedGame(SavedGameSelection selection) => select(selection);

    /// <summary>
    /// Single holds only while exactly one of the two networks offers the feature; the same goes
    /// for Friends.
    /// </summary>
    private static ISocial Games(SocialSettings settings) => settings.GetSocials(SocialFeaturesIndividual.CloudSave).Single();

    private static ISocial Friends(SocialSettings settings) => settings.GetSocials(SocialFeaturesIndividual.Friends).Single();

    private static DataToCloud Game(byte content) =>
        new(CloudMetadataFeatures.Description) { GameData = [content], Metadata = { Description = $"game {content}" } };

    /// <summary>
    /// The name selects the player's own folder, so starting the same name twice acts as a restart,
    /// while different names act as separate devices or players. The server and backup folders are
    /// the same for all of them.
    /// </summary>
    private SocialSettings Start(string name, bool withScreens = true)
    {
        var profile = new LocalProfile(name, Folder[name], Folder["shared/server"], Folder["backups"], Clock);
        var settings = new SocialSettings(null, SocialNetworksSet.GooglePlayGames | SocialNetworksSet.Facebook)
        {
            GooglePlayGamesSettings = new(profile)
            {
                Screens = withScreens ? this : null,
                MaxSavedGamesInSelectionIn = 3,
                AutoSaveDescriptionPrefix = "Auto: ",
                MappingAchievementsPublicToPlatform = new Dictionary<string, string> { ["breeder"] = "A17" },
            },
            FacebookSettings = new(profile),
        };
        settings.Init(force: false);
        // The games network signs in by itself while frames run; the friends network needs an
        // explicit LogIn.
        Until(() => Games(settings).IsLoggedIn);
        return settings;
    }

    private ISaveToCloud Save(ISocial games, byte content) => Run<ISaveToCloud>(done => games.SaveToCloud(Game(content), null, done));

    /// <summary>
    /// A test that expects a conflict must pass a handler, since the default one fails.
    /// </summary>
    private ILoadFromCloud Load(ISocial games, Action<ICloudConflict>? onConflict = null) =>
        Run<ILoadFromCloud>(done => games.LoadFromCloud(onConflict ?? (_ => Assert.Fail("There is a conflict.")), done));

    /// <summary>
    /// Starts an operation and returns its only answer. The three extra frames after the first
    /// answer give a second one the chance to arrive, which Single would then reject.
    /// </summary>
    private T Run<T>(Func<Action<T>, object> start)
    {
        List<T> results = [];
        start(results.Add);
        Until(() => results.Count > 0);
        Frames(3);
        return Assert.Single(results);
    }
}

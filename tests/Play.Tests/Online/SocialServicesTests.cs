/*
 * Checks the social services over time: the silent sign-in, progress held back while signed out,
 * the timing of automatic backups and the offer to restore one. Tests drive a player's services
 * directly and shift the clock, then read what OnlinePlayer recorded. The player leaves automatic
 * backups unanswered, so the test decides how each one ends.
 */
using TessmarV2.MR3.DataExchange;
using TessmarV2.Social;
using TessmarV2.Social.CloudSave;

namespace Marindel.Tests.Play.Online;

public sealed class SocialServicesTests : OnlineTest
{
    [Fact]
    public void TheSilentSignInWaitsForTheGameAndNothingIsOfferedWithoutAService()
    {
        var ann = NewPlayer("Ann");
        Until(ann.Social.Backup.IsAutoBackupNetworkLoggedIn);
        Seconds(2);
        // The sign-in has already succeeded, but the host must not hear of it before the game has
        // loaded.
        Assert.Empty(ann.SignIns);

        ann.FinishLoading();
        Seconds(2);

        Assert.Equal([SocialNetworks.GooglePlayGames], ann.SignIns);
        Assert.All(
            [SocialFeaturesIndividual.InviteToPlay, SocialFeaturesIndividual.FindFriends, SocialFeaturesIndividual.ScreenshotPosting],
            feature => Assert.Equal(SocialNetworksSet.None, ann.Social.GetNetworksConsideringFallback(feature)));
        Assert.Equal(ResultErrorTypes.SocialCannotInviteToPlay, Ask<ISocial>(ann.Social.Interaction.InviteToPlay).Error);
    }

    [Fact]
    public void ProgressMadeWhileSignedOutKeepsTheBestScoreAndIsSentLater()
    {
        var ann = NewPlayer("Ann");
        var progress = ann.Social.Progress;
        foreach (int score in new[] { 200, 500, 300 })
        {
            progress.ReportLeaderboardScore("level", score, null);
            progress.ReportAchievementObtained("breeder", null);
        }

        // Still signed out, so this sends nothing and the queue stays: the best of the three
        // scores, and one entry for the achievement reported three times.
        progress.ExecutePendingLeaderboardOperations();
        Assert.Equal([new("level", 500)], progress.PendingLeaderboardOperations);
        Assert.Single(progress.PendingAchievementOperations);

        Until(ann.Social.Backup.IsAutoBackupNetworkLoggedIn);
        Assert.True(Ask(callback => progress.ReportLeaderboardScore("level", 400, callback)).Success);
        // The 400 was sent at once, while the earlier 500 keeps waiting until the pending
        // operations are executed.
        Assert.Single(progress.PendingLeaderboardOperations);
        progress.ExecutePendingLeaderboardOperations();
        progress.ExecutePendingAchievementOperations();
        Assert.Equal((0, 0), (progress.PendingLeaderboardOperations.Count, progress.PendingAchievementOperations.Count));
    }

    [Fact]
    public void AutomaticBackupsFollowPlayTimeAndWarnFromTheTenthFailureOn()
    {
        var ann = SignedIn("Ann");
        var backup = ann.Social.Backup;
        Play(2000);
        Get<ISocial>(backup.RequestEnableAutoBackup);
        ann.Social.OnApplicationPause(true);
        Play(2000);
        ann.Social.OnApplicationPause(false);
        Play(800);
        // Time before enabling and time spent paused do not count. That leaves 800 + 31 = 831
        // seconds, which is too few; the next call brings 962, which is enough.
        Assert.Empty(ann.AutoBackups);

        Play(100);
        backup.AutoBackupErrors = 9;
        Assert.Single(ann.AutoBackups).InvokeError(ResultErrorTypes.SocialCannotAutoBackup);
        Play(0);
        // One failure on top of nine shows a message, and the count stays at 9.
        Assert.Equal((9, 1), (backup.AutoBackupErrors, ann.Messages.Count));
        Play(350);
        // A retry comes sooner than a first backup: not yet after 31 + 381 = 412 seconds, but by
        // 543.
        Assert.Single(ann.AutoBackups);
        Play(100);
        ann.AutoBackups[1].InvokeSuccess();
        Frames(2);
        Assert.Equal((0, 0d), ((int)backup.AutoBackupErrors, backup.SecondsWithoutAutoBackup));

        void Play(int secondsSkipped)
        {
            Clock.ShiftWallClock(TimeSpan.FromSeconds(secondsSkipped));
            // Frames must run after the jump for the services to notice it, so each call adds 31
            // seconds to those skipped.
            Seconds(31);
        }
    }

    [Fact]
    public void ANewGameIsOfferedAnExistingBackupOnce()
    {
        var (old, fresh) = (SignedIn("old"), SignedIn("fresh"));
        var game = new DataToCloud(CloudMetadataFeatures.None) { GameData = [1] };
        Assert.Null(Ask<ISaveToCloud, ISocial>(callback => old.Social.Backup.RequestBackup(game, null, callback)).Error);

        foreach (var player in new[] { old, fresh, fresh })
            player.Social.Backup.LookupBackupIfRequired(SocialNetworks.GooglePlayGames);
        // Both of the fresh player's lookups must have ended, or a single offer would not prove
        // that the second one stayed quiet.
        Until(() => fresh.Events.Count(name => name == "social_requestLookupBackup_success") == 2);
        Frames(2);

        // The old player made the backup itself, so it is offered nothing.
        Assert.Equal((0, 1), (old.RestoreOffers, fresh.RestoreOffers));
    }
}

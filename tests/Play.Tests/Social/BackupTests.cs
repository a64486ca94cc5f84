/*
 * Plays backups through the settings window: making them, restoring them, settling conflicts and
 * running them on a timer. Players of different names have their own data folders but share one
 * backup folder, which is how one computer's game comes to meet another's. BackUp gives the game a
 * telling number of coins first, so a test can tell from the balance which game came back.
 * BringIntoConflict builds on it and leaves the second computer's game running.
 */
using Marindel.Driver;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Windows;

namespace Marindel.Tests.Play.Social;

public sealed class BackupTests : SocialPlayTest
{
    private static DataExchangeToServicesBase.SocialServicesBase.BackupServicesBase Service => GameExchange.ToServices.Social.Backup;

    /// <summary>
    /// Reads the disk anew at each use. The folder need not exist before the first backup, and
    /// listing a missing one would throw.
    /// </summary>
    private string[] Slots =>
        Directory.Exists(Folder["backups"]) ? Directory.GetFiles(Folder["backups"], "*.json", SearchOption.AllDirectories) : [];

    [Fact]
    public void ARestoreBringsBackTheEarlierGameAndADamagedBackupChangesNothing()
    {
        Play("Ann");
        OpenSettings("social.profile.text");
        Click("social.restore.text");
        Acknowledge("social.restore.empty.message");
        BackUp(coins: 777, "savedgames.new");
        // Moves the balance away from 777, so that only a real restore can bring it back.
        Cheats.SetMoney(5, 0);

        Click("social.restore.text");
        Game.Back();
        Assert.IsType<SettingsWindow>(Game.TopWindow);
        Click("social.restore.text", "savedgames.choose");
        // The second half makes sure that line breaks in the description are shown as such and not
        // as a backslash and an n.
        Assert.True(Game.Sees("777 coins") && !Game.Sees(@"\n"));
        Game.Confirm();
        Acknowledge("social.restore.success.message");
        Assert.Equal(777, Game.Readings.Coins);

        Play("Ann");
        // An unclosed brace is not valid JSON. The file is damaged only after Play has finished
        // its own lookup, and Single also confirms that there is exactly one backup.
        File.WriteAllText(Slots.Single(), "{");
        OpenSettings("social.profile.text");
        Click("social.restore.text");
        Acknowledge("error.socialcannotrestore");
        Assert.Equal(777, Game.Readings.Coins);
    }

    [Fact]
    public void AConflictShowsBothGamesAndHonoursTheChoice()
    {
        BringIntoConflict();

        Click("social.restore.text", "savedgames.choose");
        // The (?s) lets the dots run across line breaks, so the pattern checks that each game's
        // coins stand after its own heading.
        Assert.Matches("(?s)This computer.*222 coins.*other one.*111 coins", string.Concat(Game.VisibleTexts));
        Game.Back();
        Assert.IsType<SettingsWindow>(Game.TopWindow);

        // Takes the other computer's game although 222 coins are in play here, so 111 afterwards
        // proves that the choice counted.
        Click("social.restore.text", "savedgames.choose", "social.conflict.server");
        Game.Confirm();
        Acknowledge("social.restore.success.message");
        Assert.Equal(111, Game.Readings.Coins);
    }

    [Fact]
    public void TheOverwriteCheckGoesOnOnceAfterAConflictAndAsksAboutAHigherLevel()
    {
        List<string> outcomes = [];
        BringIntoConflict();
        Check();
        Assert.IsType<SettingsWindow>(Game.TopWindow);
        // One entry means that the check went on once, although a conflict had to be settled on
        // the way.
        Assert.Equal(["replace"], outcomes);

        ReachLevel(2);
        OpenSettings("social.profile.text");
        BackUp(coins: 333, "savedgames.new");
        // The tablet starts a game of its own below the level just backed up, which is why the
        // check now asks before overwriting. Declining leads to the cancel callback.
        Play("tablet");
        Check();
        Click("messagewindow.no.text");
        Assert.Equal(["replace", "cancel"], outcomes);

        // Both callbacks write to the same list, so a second call or the wrong one would show up
        // in the comparison.
        void Check()
        {
            OverwriteCheck.Run(() => outcomes.Add("replace"), () => outcomes.Add("cancel"));
            Await("savedgames.choose");
            Click("savedgames.choose");
        }
    }

    [Fact]
    public void TheSwitchFollowsTheServiceAndAutomaticBackupsRunOnTheirTimer()
    {
        Play("Ann");
        OpenSettings("social.profile.text");
        Game.Click(ToggleTypes.AutoBackup);
        Acknowledge("social.backup.note");
        // Backing out of the choice of a slot must put the switch back, since no backup was set
        // up.
        Game.Back();
        Assert.False(Game.Find<ToggleElement>().Toggle.IsOn);

        Game.Click(ToggleTypes.AutoBackup);
        Click("savedgames.new");
        Play("Ann");
        Assert.True(ToggleTypes.AutoBackup.GetBoundValue());
        // Choosing a new slot writes nothing yet, and neither does the restart; the first file
        // comes once fifteen minutes have passed.
        Assert.Empty(Slots);
        Clock.ShiftWallClock(TimeSpan.FromMinutes(15));
        Game.Until(() => Slots.Length == 1);

        OpenSettings("social.profile.text");
        Game.Click(ToggleTypes.AutoBackup);
        Assert.False(Service.IsAutoBackupEnabled() || Game.Find<ToggleElement>().Toggle.IsOn);
    }

    [Fact]
    public void ASupportCaseStoresTheGameAndComposesTheMail()
    {
        Play("Ann", links: new { support = "help@example.org" });
        OpenSettings("settings.more");

        Click("button.contactsupport");
        Game.Confirm();

        // Single both checks that one link was opened and returns it.
        Assert.StartsWith("mailto:help", Assert.Single(OpenedLinks));
        Assert.Contains(GameExchange.ToServices.PersistentGameGuid, OpenedLinks[0]);
        // The support case is stored in the server's folder, apart from the player's own backups.
        Assert.Single(Directory.GetFiles(Folder["server/backups"], "*.json", SearchOption.AllDirectories));
        Assert.IsType<SettingsWindow>(Game.TopWindow);
    }

    /// <summary>
    /// Desktop saves 111 coins, then laptop, which has never seen that game, saves 222 over the
    /// same slot. Laptop is still running at the end, so it counts as this computer and desktop as
    /// the other one.
    /// </summary>
    private void BringIntoConflict()
    {
        Play("desktop");
        OpenSettings("social.profile.text");
        BackUp(coins: 111, "savedgames.new");
        Play("laptop");
        OpenSettings("social.profile.text");
        BackUp(coins: 222, "savedgames.replace", "messagewindow.yes.text");
    }

    private void BackUp(ulong coins, params string[] answers)
    {
        Cheats.SetMoney(coins, 0);
        Click("social.backup.text");
        // The note appears only until it has been shown once, so waiting for it in a later backup
        // would never succeed.
        if (!Service.BackupNoteShown)
            Acknowledge("social.backup.note");
        Click(answers);
        Acknowledge("social.backup.success.message");
    }
}

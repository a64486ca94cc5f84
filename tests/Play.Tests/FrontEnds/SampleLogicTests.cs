/*
 * Starts the game on sample logic beside an existing save, opens the windows the menu offers one
 * after another, and then checks that the save is untouched. AfterFrame runs ThrowIfAnyError, so
 * an error logged while a window is open also fails the test.
 */
using Marindel.App;
using Marindel.Driver;
using Tessmar.Host.Rendering;
using Tessmar.Host.Storage;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.Services;
using TessmarV2.MR3.UI;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Windows;

namespace Marindel.Tests.Play.FrontEnds;

public sealed class SampleLogicTests : WorldTest
{
    [Fact]
    public void EveryMainWindowOpensOnSampleDataAndTheRealSaveIsLeftAlone()
    {
        string save = Path.Combine(UserFolders.Current.Data, "savegame");
        File.WriteAllText(save, "the player's own");
        Screen.Resize(1280, 720, 1);
        Wiring.RegisterContent();
        var game = new GameDriver(Clock) { AfterFrame = ThrowIfAnyError };
        Wiring.StartGame(new FrontEnd(SampleLogic: true));
        game.Until(() => UIManagerMR3.HasInstance && game.TopWindow is BonusWindow);
        GameExchange.ToServices.Tutorial.SetFinishedSteps([.. Enum.GetValues<TutorialTypes>()]);
        game.Wait(2);
        game.CloseWindows();

        game.Click(RoundButtonTypes.Menu);
        // Collected into an array while the menu is open, because the loop below closes it and
        // opens other windows.
        RoundButtonTypes[] entries = [.. game.TopWindow!.GetComponentsInChildren<RoundButton>().Where(game.CanClick).Select(button => button.Type)];
        Assert.Contains(RoundButtonTypes.Storage, entries);
        game.CloseWindows();
        foreach (RoundButtonTypes entry in entries.Except([RoundButtonTypes.ExhibitionInCamera]))
        {
            game.Open(entry);
            // The menu itself does not count as opened, since an entry that does nothing would
            // leave it on top.
            Assert.True(game.TopWindow is not (null or MenuWindow), $"{entry} opened nothing.");
            game.CloseWindows();
        }

        Restart();
        // Compared after the restart so that anything written on shutting down is seen too; the
        // pattern also finds extra files beginning with the same name.
        Assert.Equal([save], Directory.GetFiles(UserFolders.Current.Data, "savegame*"));
        Assert.Equal("the player's own", File.ReadAllText(save));
    }
}

using Marindel.App;
using Marindel.Driver;
using Tessmar.Host.Rendering;
using TessmarV2.Localisation;
using TessmarV2.MR3.DataExchange;

namespace Marindel.Tests.Play;

/// <summary>A test that begins in a new player's own tank. A text that is missing from the tables fails it.</summary>
public abstract class PlayTest : WorldTest
{
    protected PlayTest(bool showsTutorial = false)
    {
        Game = new GameDriver(Clock) { AfterFrame = ThrowIfAnyError, ShowsTutorial = showsTutorial };
        StartGame();
    }

    protected GameDriver Game { get; }

    public override void Dispose()
    {
        string[] missing = [.. LocalisationHandler.Instance.MissingKeys];
        base.Dispose();
        Assert.Empty(missing);
    }

    /// <summary>Quits as the window's close button does, and plays on from what was saved.</summary>
    protected void RestartGame()
    {
        Restart();
        StartGame();
    }

    private void StartGame()
    {
        Screen.Resize(1280, 720, 1);
        Wiring.RegisterContent();
        Game.Start().Wait(2);
        if (!Game.ShowsTutorial)
            Game.CloseWindows();
    }
}

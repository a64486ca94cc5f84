using Marindel.Driver;
using Tessmar.Host.Rendering;
using Tessmar.Host.Storage;

namespace Marindel.Dev.Shots.Game;

/// <summary>Makes pictures of the running game, for any source of shots.</summary>
internal static class GameShots
{
    private static readonly (string Suffix, int Width, int Height)[] Screens =
        [("600", 1024, 600), ("1080", 1920, 1080), ("wide", 2520, 1080)];

    /// <summary>A new game played up to some point, as <c>ui-NAME-600</c>, <c>-1080</c> and <c>-wide</c>.</summary>
    public static IEnumerable<Shot> Of(string name, Action<GameDriver> play) => From(name, game =>
    {
        game.Start().Wait(2);
        game.CloseWindows();
        play(game);
    });

    /// <summary>The same, for a script that starts the game itself.</summary>
    public static IEnumerable<Shot> From(string name, Action<GameDriver> script) =>
        Screens.Select(screen => new Shot($"ui-{name}-{screen.Suffix}", stage =>
    {
        UserFolders.Current = UserFolders.Current with { Cache = KeptCache };
        Screen.Resize(screen.Width, screen.Height, 1);
        script(new GameDriver(stage.Clock));
        return stage.Capture();
    }));

    /// <summary>
    /// A new game played up to some point on one screen, then shown on the next size of screen, as
    /// <c>ui-NAME-resized-600</c> and so on: a window that stays open through a resize must lay itself out again.
    /// </summary>
    public static IEnumerable<Shot> Resized(string name, Action<GameDriver> play) =>
        Screens.Select((screen, index) => new Shot($"ui-{name}-resized-{screen.Suffix}", stage =>
    {
        UserFolders.Current = UserFolders.Current with { Cache = KeptCache };
        var (_, firstWidth, firstHeight) = Screens[(index + 1) % Screens.Length];
        Screen.Resize(firstWidth, firstHeight, 1);
        var game = new GameDriver(stage.Clock);
        game.Start().Wait(2);
        game.CloseWindows();
        play(game);
        Screen.Resize(screen.Width, screen.Height, 1);
        game.Settle();
        return stage.Capture();
    }));

    /// <summary>Outlives the stage, so that the catalogue's pictures are made once and not for every shot.</summary>
    private static string KeptCache => Path.Combine(AppContext.BaseDirectory, "shot-cache");
}

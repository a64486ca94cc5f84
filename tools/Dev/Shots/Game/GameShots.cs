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

    /// <summary>Outlives the stage, so that the catalogue's pictures are made once and not for every shot.</summary>
    private static string KeptCache => Path.Combine(AppContext.BaseDirectory, "shot-cache");
}

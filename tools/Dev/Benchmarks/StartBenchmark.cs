using Tessmar.Host.Storage;
using TessmarV2.MR3.UI.Elements;

namespace Marindel.Dev.Benchmarks;

/// <summary>How long the real program takes to start, in a window that nobody sees.</summary>
internal sealed class StartBenchmark : IBenchmark
{
    public string Name => "start";

    public IEnumerable<(string Name, double Value)> Run(Stage stage)
    {
        string folder = Path.Combine(UserFolders.Current.Data, "start");
        yield return ("start_first_s", SecondsUntilLogged(folder, Intro.ReadyEntry));
        yield return ("start_warm_s", SecondsUntilLogged(folder, Intro.ShownEntry));
    }

    private static double SecondsUntilLogged(string folder, string entry)
    {
        using var game = new RealGame(folder);
        TimeSpan taken = game.WaitUntilLogged(entry);

        // Leaves the game a moment to store what speeds up its next start.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        return taken.TotalSeconds;
    }
}

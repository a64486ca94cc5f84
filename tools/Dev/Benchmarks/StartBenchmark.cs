using System.Diagnostics;
using Tessmar.Host.Storage;
using TessmarV2.MR3.UI.Elements;

namespace Marindel.Dev.Benchmarks;

/// <summary>How long the real program takes to start, in a window that nobody sees.</summary>
internal sealed class StartBenchmark : IBenchmark
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    public string Name => "start";

    public IEnumerable<(string Name, double Value)> Run(Stage stage)
    {
        string folder = Path.Combine(UserFolders.Current.Data, "start");
        yield return ("start_first_s", SecondsUntilLogged(folder, Intro.ReadyEntry));
        yield return ("start_warm_s", SecondsUntilLogged(folder, Intro.ShownEntry));
    }

    private static double SecondsUntilLogged(string folder, string entry)
    {
        string log = Path.Combine(folder, "logs", "log.txt");
        if (File.Exists(log))
            File.Delete(log);

        string program = Path.Combine(AppContext.BaseDirectory, "marindel.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", folder, "--window", "1280x720"])
        {
            RedirectStandardOutput = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        var watch = Stopwatch.StartNew();
        using Process game = Process.Start(start)!;
        try
        {
            game.BeginOutputReadLine();
            while (!Contains(log, entry))
            {
                if (game.WaitForExit(TimeSpan.FromMilliseconds(20)) || watch.Elapsed > Patience)
                    throw new InvalidOperationException($"The game never logged \"{entry}\"");
            }

            return watch.Elapsed.TotalSeconds;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    private static bool Contains(string file, string entry)
    {
        if (!File.Exists(file))
            return false;

        using var reader = new StreamReader(File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(entry, StringComparison.Ordinal);
    }
}

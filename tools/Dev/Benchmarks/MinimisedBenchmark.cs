using System.Diagnostics;
using Tessmar.Host.Desktop;
using Tessmar.Host.Storage;
using TessmarV2.MR3.UI.Elements;

namespace Marindel.Dev.Benchmarks;

/// <summary>What the real program costs while its window is minimised. Needs Xvfb and xdotool.</summary>
internal sealed class MinimisedBenchmark : IBenchmark
{
    private static readonly TimeSpan TimeToSettle = TimeSpan.FromSeconds(2), Period = TimeSpan.FromSeconds(5);

    public string Name => "minimised";

    public IEnumerable<(string Name, double Value)> Run(Stage stage)
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1280x720x24"];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using Process server = Process.Start(start)!;
        server.BeginErrorReadLine();
        try
        {
            string display = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
            using var game = new RealGame(Path.Combine(UserFolders.Current.Data, "minimised"), display);
            // Once the game is ready: until then, a first start goes on making its pictures on the workers, minimised or not.
            game.WaitUntilLogged(Intro.ReadyEntry);

            // Unmapping is what a window manager does to minimise a window, and there is none here.
            RunTool("xdotool", "search --name ^Marindel$ windowunmap", display);
            game.WaitUntilLogged(MainLoop.PausedEntry);
            Thread.Sleep(TimeToSettle);
            return [("minimised_cpu_pct", game.MeasureCpuPercent(Period))];
        }
        finally
        {
            // Asked rather than killed, so that it removes its socket.
            RunTool("sh", $"-c \"kill {server.Id}\"");
            server.WaitForExit();
        }
    }

    private static void RunTool(string name, string arguments, string? display = null)
    {
        using Process tool = Process.Start(new ProcessStartInfo(name, arguments) { Environment = { ["DISPLAY"] = display } })!;
        tool.WaitForExit();
    }
}

using System.Diagnostics;

namespace Marindel.Dev.Benchmarks;

/// <summary>The real program in a process of its own, followed through its log.</summary>
internal sealed class RealGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(20);

    private readonly string log;
    private readonly Process process;
    private readonly Stopwatch age;

    /// <summary>Without an X display the game draws into a window that nobody sees.</summary>
    public RealGame(string dataFolder, string? display = null)
    {
        log = Path.Combine(dataFolder, "logs", "log.txt");
        if (File.Exists(log))
            File.Delete(log);

        string program = Path.Combine(AppContext.BaseDirectory, "marindel.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", dataFolder, "--window", "1280x720"])
        {
            RedirectStandardOutput = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = display is null ? "offscreen" : "x11", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        if (display is not null)
            start.Environment["DISPLAY"] = display;

        age = Stopwatch.StartNew();
        process = Process.Start(start)!;
        process.BeginOutputReadLine();
    }

    /// <returns>The time since the start of the process.</returns>
    public TimeSpan WaitUntilLogged(string entry)
    {
        while (!HasLogged(entry))
        {
            if (process.WaitForExit(PollInterval) || age.Elapsed > Patience)
                throw new InvalidOperationException($"The game never logged \"{entry}\"");
        }

        return age.Elapsed;
    }

    /// <summary>Watches for that long, and gives the share of one core that the game used.</summary>
    public double MeasureCpuPercent(TimeSpan period)
    {
        TimeSpan before = process.TotalProcessorTime;
        Thread.Sleep(period);
        process.Refresh();
        return 100 * ((process.TotalProcessorTime - before) / period);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private bool HasLogged(string entry)
    {
        if (!File.Exists(log))
            return false;

        using var reader = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(entry, StringComparison.Ordinal);
    }
}

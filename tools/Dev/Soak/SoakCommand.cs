namespace Marindel.Dev.Soak;

/// <summary>Lets a random player loose on the whole game.</summary>
internal static class SoakCommand
{
    public const string MemoryFigure = "rss_mb";
    public const string PeakFigure = "rss_play_peak_mb";

    public static int Run(int minutes, int seed)
    {
        using var runner = new JobRunner(withGraphics: true);
        runner.Run($"soak {seed}", stage =>
        {
            var run = new SoakRun(stage, seed);
            Console.WriteLine(run.Play(TimeSpan.FromMinutes(minutes)));
            Console.WriteLine($"{MemoryFigure} {Environment.WorkingSet >> 20}");
            Console.WriteLine($"{PeakFigure} {run.MostResidentInPlay >> 20}");

            // Of that, what the collector holds; the rest is code, the driver and the C heap.
            Console.WriteLine($"managed_committed_mb {GC.GetGCMemoryInfo().TotalCommittedBytes >> 20}");
            Console.WriteLine(MemoryBreakdown.Take());
        });
        return runner.ExitCode;
    }
}

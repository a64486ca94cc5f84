namespace Marindel.Dev.Soak;

/// <summary>Lets a random player loose on the whole game.</summary>
internal static class SoakCommand
{
    public const string MemoryFigure = "rss_mb";

    public static int Run(int minutes, int seed)
    {
        using var runner = new JobRunner(withGraphics: true);
        runner.Run($"soak {seed}", stage =>
        {
            Console.WriteLine(new SoakRun(stage, seed).Play(TimeSpan.FromMinutes(minutes)));
            Console.WriteLine($"{MemoryFigure} {Environment.WorkingSet >> 20}");

            // Of that, what the collector holds; the rest is code, the driver and the C heap.
            Console.WriteLine($"managed_committed_mb {GC.GetGCMemoryInfo().TotalCommittedBytes >> 20}");
        });
        return runner.ExitCode;
    }
}

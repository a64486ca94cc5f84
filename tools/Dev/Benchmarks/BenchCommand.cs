/*
 * Collects the contributed benchmarks, runs those whose names match the filter as separate jobs of
 * one graphics-enabled runner, and prints each figure on its own line.
 */
namespace Marindel.Dev.Benchmarks;

/// <summary>Runs the benchmarks and prints their figures.</summary>
internal static class BenchCommand
{
    public static int Run(NameFilter filter)
    {
        List<IBenchmark> all = [.. Contributors.Of<IBenchmark>()];
        List<IBenchmark> chosen = all.FindAll(benchmark => filter.Matches(benchmark.Name));
        // Checked before the runner is created, so a mistyped name only lists the available ones.
        if (chosen.Count == 0)
            return JobRunner.ReportNoMatch(filter, all.Select(benchmark => benchmark.Name));

        using var runner = new JobRunner(withGraphics: true);
        foreach (IBenchmark benchmark in chosen)
            runner.Run(benchmark.Name, stage => Print(benchmark.Run(stage)));
        return runner.ExitCode;
    }

    private static void Print(IEnumerable<(string Name, double Value)> figures)
    {
        foreach ((string name, double value) in figures)
            Console.WriteLine($"{name} {value:0.###}");
    }
}

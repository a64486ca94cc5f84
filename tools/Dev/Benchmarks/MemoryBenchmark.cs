using System.Diagnostics;
using System.Globalization;
using Marindel.Dev.Soak;

namespace Marindel.Dev.Benchmarks;

/// <summary>The resident memory after an hour of random play, in a process that no other benchmark has swollen.</summary>
internal sealed class MemoryBenchmark : IBenchmark
{
    private const int Minutes = 60;

    public string Name => "rss";

    public IEnumerable<(string Name, double Value)> Run(Stage stage)
    {
        string tool = typeof(MemoryBenchmark).Assembly.Location;
        using Process soak = Process.Start(new ProcessStartInfo("dotnet", [tool, "soak", $"{Minutes}"]) { RedirectStandardOutput = true })!;
        string[] report = soak.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.TrimEntries);
        soak.WaitForExit();
        if (soak.ExitCode != 0)
            throw new InvalidOperationException("The soak failed before its hour was over.");

        // At the end, after the last load has freed what it could; and the most it held in play on the way.
        return [(SoakCommand.MemoryFigure, Figure(SoakCommand.MemoryFigure)), (SoakCommand.PeakFigure, Figure(SoakCommand.PeakFigure))];

        int Figure(string name) =>
            int.Parse(report.Single(line => line.StartsWith(name + " ", StringComparison.Ordinal))[(name.Length + 1)..], CultureInfo.InvariantCulture);
    }
}

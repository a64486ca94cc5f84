using Marindel3.Content.Decorations;

namespace Marindel.Dev.Benchmarks;

/// <summary>What the catalogue pays for measuring all decorations, and the first showing of each for generating it.</summary>
internal sealed class DecorationBenchmark : IBenchmark
{
    public string Name => "decorations";

    public IEnumerable<(string Name, double Value)> Run(Stage stage)
    {
        yield return ("decorations_load_ms", Measure.Milliseconds(() => _ = DecorationLibrary.Kinds));

        double[] times = [.. DecorationLibrary.Kinds.Values.Select(kind => Measure.Milliseconds(() => kind.InstancePrefab!())).Order()];
        yield return ("decoration_build_median_ms", times[times.Length / 2]);
        yield return ("decoration_build_worst_ms", times[^1]);
    }
}

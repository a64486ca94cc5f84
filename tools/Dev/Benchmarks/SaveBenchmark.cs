using Marindel3.Logic;

namespace Marindel.Dev.Benchmarks;

/// <summary>How long the largest game holds the main thread to save itself, flush to disk included.</summary>
internal sealed class SaveBenchmark : IBenchmark
{
    private const int Saves = 9;

    public string Name => "save";

    public IEnumerable<(string Name, double Value)> Run(Stage stage)
    {
        FullGame.Start();
        double[] times = [.. Enumerable.Range(0, Saves).Select(_ => Measure.Milliseconds(Save)).Order()];
        return [("save_ms", times[Saves / 2])];
    }

    private static void Save()
    {
        if (!Manager.Instance.SaveLocal())
            throw new InvalidOperationException("The game could not be saved.");
    }
}

namespace Marindel.Dev.Benchmarks;

/// <summary>A class that measures something for <c>./dev bench</c>, on a fresh stage.</summary>
internal interface IBenchmark
{
    /// <summary>What the filter is matched against; by habit the start of the names of its figures.</summary>
    string Name { get; }

    /// <summary>The figures, each with its unit at the end of its name: "fill_ms".</summary>
    IEnumerable<(string Name, double Value)> Run(Stage stage);
}

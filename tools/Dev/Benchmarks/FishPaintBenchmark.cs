using Marindel3.Content.Catalogue;
using Marindel3.Gfx;

namespace Marindel.Dev.Benchmarks;

/// <summary>What it costs to show a species of fish for the first time: its mesh and its three textures.</summary>
internal sealed class FishPaintBenchmark : IBenchmark
{
    public string Name => "fish-paint";

    public IEnumerable<(string, double)> Run(Stage stage)
    {
        double[] times =
        [
            .. GameCatalogue.Current.Items.CreatureItemPts.ItemPrototypes
                .Select(species => species.GfxData)
                .OfType<FishGfxData>()
                .Select(fish => Measure.Milliseconds(() => fish.LoadTexturesAndMesh(persist: false)))
                .Order(),
        ];
        return [("fish_paint_ms", times[times.Length / 2]), ("fish_paint_worst_ms", times[^1])];
    }
}

using Finwork3;
using Marindel3.Content.Catalogue;
using Marindel3.Gfx;
using Marindel3.Logic;

namespace Marindel.Dev.Benchmarks;

/// <summary>
/// How long the first fish of a species holds the main thread: built, painted and written to disk, or only read from there.
/// </summary>
internal sealed class BigFishBenchmark : IBenchmark
{
    public string Name => "bigfish";

    public IEnumerable<(string Name, double Value)> Run(Stage stage)
    {
        CreaturePt[] species =
            [
                .. GameCatalogue.Current.Items.CreatureItemPts.ItemPrototypes.Where(
                    pt => pt.CreatureType is CreatureType.BigFish or CreatureType.Ray),
            ];
        MR3FW3Manager.EraseStorage();
        double[] built = [.. species.Select(Create)];
        FW3Manager.Instance = null;
        double[] loaded = [.. species.Select(Create)];

        // The very first also draws the patterns and compiles the shaders.
        return [("bigfish_first_ms", built[0]), ("bigfish_build_ms", built[1..].Max()), ("bigfish_load_ms", loaded.Max())];
    }

    private static double Create(CreaturePt species) => Measure.Milliseconds(() =>
        MR3FW3Manager.Engine.CreateFish(((BigFishGfxData)species.GfxData!).FishDataFW3).SceneObject.DestroyImmediate());
}

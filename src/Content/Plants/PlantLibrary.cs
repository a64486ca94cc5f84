using Marindel3.Content.Yaml;
using Marindel3.Gfx.Plant;

namespace Marindel3.Content.Plants;

/// <summary>The shapes of the plants in <c>assets/plants</c>, by name.</summary>
public static class PlantLibrary
{
    private static readonly WorldLocal<IReadOnlyDictionary<string, StemProperties>> Loaded = new(Load);

    /// <summary>Read on first use; a texture goes to the picture cache, painted ahead or when a plant of its species is shown.</summary>
    public static IReadOnlyDictionary<string, StemProperties> Shapes => Loaded.Value;

    private static OrderedDictionary<string, StemProperties> Load()
    {
        OrderedDictionary<string, StemProperties> shapes = [];
        foreach (var (name, species, _) in YamlFile.LoadEntries<PlantSpecies>("plants/*.yaml"))
        {
            var atlas = new PlantAtlas(species);
            atlas.MapOnto(species.Shape);
            species.Shape.TextureResourcePath = $"Plants/{name}";
            LazyAssets.OfferPicture(species.Shape.TextureResourcePath, atlas.Paint);
            shapes.Add(name, species.Shape);
        }

        return shapes;
    }
}

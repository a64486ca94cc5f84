using System.Runtime.CompilerServices;
using PlantItem = Marindel3.Logic.Plant;

namespace Marindel3.Gfx.Plant;

/// <summary>Plants of a tank drawn by workers ahead of their views, each waiting for its own view to take it.</summary>
internal static class PlantDrafts
{
    private static readonly WorldLocal<ConditionalWeakTable<PlantItem, PlantDraft>> Waiting = new(() => []);

    /// <summary>
    /// Drawing the plants for the workers to do, one each, and making the texture of each species once: several workers waiting
    /// for the same texture would be kept from other work.
    /// </summary>
    public static IEnumerable<Action> Preparations(IEnumerable<PlantItem> plants)
    {
        // Made here, on the main thread, since a world-local value belongs to the world's thread when it is first made.
        var waiting = Waiting.Value;
        var shaped = plants.Select(plant => (Plant: plant, Shape: plant.Prototype.StemProperties as StemProperties))
            .Where(plant => plant.Shape is not null).ToArray();
        foreach (var shape in shaped.Select(plant => plant.Shape!).Distinct())
            yield return () => _ = shape.Texture;

        foreach (var (plant, shape) in shaped)
        {
            yield return () =>
            {
                if (PlantDraft.Draw(shape!, plant.Seed) is { } draft)
                    waiting.AddOrUpdate(plant, draft);
            };
        }
    }

    /// <summary>The plant as drawn ahead, if it was and its shape has not changed since; none otherwise.</summary>
    public static PlantDraft? Take(PlantItem plant, StemProperties shape, int seed)
    {
        if (!Waiting.HasValue || !Waiting.Value.TryGetValue(plant, out var draft))
            return null;

        Waiting.Value.Remove(plant);
        return draft.IsOf(shape, seed) ? draft : null;
    }
}

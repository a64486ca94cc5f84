namespace Marindel3.Gfx;

/// <summary>Where a patch lies on the floor of the catch game.</summary>
public readonly record struct PlacementData(FloorPatch Patch, int Layer, Vector2 Position, float Rotation, float CollRadius)
{
    private const int SearchIterations = 100;
    private const float SmallestScale = 0.75f;

    private static readonly (int Fewest, int Most)[] PatchesPerLayer = [(2, 5), (2, 4), (1, 2)];

    /// <summary>Goes from the top down. A patch keeps clear of its own layer, and may lie partly under higher ones.</summary>
    /// <param name="ground">What there is to lay out.</param>
    /// <param name="dimension">Half the width and depth of the floor.</param>
    public static List<PlacementData> Scatter(CatchGround ground, Vector2 dimension)
    {
        List<PlacementData> placed = [];
        for (int layer = PatchesPerLayer.Length - 1; layer >= 0; layer--)
        {
            FloorPatch[] candidates = [.. ground.Layers[layer]];
            Chance.Shuffle(candidates);
            foreach (FloorPatch patch in candidates.Take(Chance.Range(PatchesPerLayer[layer].Fewest, PatchesPerLayer[layer].Most + 1)))
            {
                float radius = patch.Radius * Chance.Range(SmallestScale, 1);
                var placement = new PlacementData(patch, layer, default, Chance.Range(0f, 360f), radius);
                if (placement.FindRoom(placed, dimension) is { } position)
                    placed.Add(placement with { Position = position });
            }
        }

        return placed;
    }

    /// <summary>The room that it keeps halves with every layer further down.</summary>
    private float RadiusFor(int layer) => CollRadius / (1 << (Layer - layer));

    private Vector2? FindRoom(List<PlacementData> placed, Vector2 dimension)
    {
        (int layer, float radius) = (Layer, CollRadius);
        Vector2 reach = dimension - new Vector2(radius / 2);
        for (int attempt = 0; attempt < SearchIterations; attempt++)
        {
            var spot = new Vector2(Chance.Range(-reach.X, reach.X), Chance.Range(-reach.Y, reach.Y));
            if (placed.TrueForAll(other => Vector2.Distance(spot, other.Position) >= radius + other.RadiusFor(layer)))
                return spot;
        }

        return null;
    }
}

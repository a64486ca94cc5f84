namespace Marindel3.Gfx;

/// <summary>What a piece of food looks like.</summary>
public sealed record FoodGfxData
{
    /// <summary>The resource path of the food's template.</summary>
    public string? FoodPrefab { get; init; }

    /// <summary>The resource paths of its shapes; each portion shows one of them.</summary>
    public string[] Meshes { get; init; } = [];

    /// <summary>Meat for big fish, which sinks at half the speed.</summary>
    public bool IsBloody { get; init; }
}

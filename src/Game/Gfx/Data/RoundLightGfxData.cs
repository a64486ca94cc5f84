namespace Marindel3.Gfx;

/// <summary>Where a lamp's bulbs hang over a round tank.</summary>
public readonly record struct RoundLightGfxData(float PlacementRadius, float PlacementHeight);

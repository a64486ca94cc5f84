namespace Marindel3.Gfx;

/// <summary>The ring of water around the viewer in a round tank.</summary>
public readonly record struct RoundAquariumGfxData(float InnerRadius, float OuterRadius, float Height);

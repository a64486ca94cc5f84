namespace Marindel3.Gfx;

/// <summary>The width, height and depth of a glass box.</summary>
public readonly record struct RectAquariumGfxData(Vector3 Dimension);

namespace Marindel3.Gfx.Plant;

/// <summary>What one face of a leaf shows at a vertex.</summary>
internal readonly record struct LeafLook(Vector2 Uv, Color Color);

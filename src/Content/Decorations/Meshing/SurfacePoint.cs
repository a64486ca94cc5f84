namespace Marindel3.Content.Decorations;

/// <summary>A vertex of a part, in the part's own space.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="Uv">In lengths along the surface; the paint's tile size makes texture coordinates of them.</param>
/// <param name="Along">Its place in the paint's run of colours.</param>
/// <param name="Shade">Below 1 in a groove, above 1 on a ridge.</param>
internal readonly record struct SurfacePoint(Vector3 Position, Vector2 Uv, float Along, float Shade = 1f);

namespace Marindel3.Content.Fish;

/// <summary>A point of a fish that is being painted.</summary>
/// <param name="Part">The surface it is on.</param>
/// <param name="Position">In the side view.</param>
/// <param name="Unrolled">With the skin laid flat, so that a pattern keeps its size where the body curves away.</param>
/// <param name="Luck">From -1 to 1, the same all over one scale or along one fin ray.</param>
/// <param name="FromEdge">On a fin, the distance inwards from its free edge.</param>
/// <param name="FromTip">On a fin, the distance from the end of the ray.</param>
internal readonly record struct SkinPoint(
    FishParts Part, Vector2 Position, Vector2 Unrolled, float Luck, float FromEdge = float.MaxValue, float FromTip = float.MaxValue);

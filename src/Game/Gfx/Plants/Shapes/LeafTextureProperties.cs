namespace Marindel3.Gfx.Plant;

/// <summary>One look of a leaf's face.</summary>
/// <param name="TexCoords">For each point of the outline.</param>
/// <param name="TexCoordsMirrored">For each point of the other half.</param>
/// <param name="StartColor">One end of the range from which each leaf takes its tint.</param>
/// <param name="EndColor">The other end.</param>
/// <param name="StemTextureRect">Where the stalk is in the texture.</param>
public sealed record LeafTextureProperties(
    Vector2[] TexCoords, Vector2[] TexCoordsMirrored, Color StartColor, Color EndColor, Rect StemTextureRect);

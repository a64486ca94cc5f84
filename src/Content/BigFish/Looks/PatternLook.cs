namespace Marindel3.Content.BigFish;

/// <summary>A pattern of the atlas in one colour, repeating at the given size.</summary>
public sealed record PatternLook(SkinPattern Kind, Color Color, float Size);

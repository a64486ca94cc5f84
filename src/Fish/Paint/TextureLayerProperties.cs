namespace Finwork3;

/// <summary>One pass of a pattern in one colour. The scale counts repetitions over the body, or sizes the patch round an eye.</summary>
public sealed record TextureLayerProperties(long PatternIdx, Color Color, Vector2 Scale, BlendMode BlendMode = BlendMode.Default);

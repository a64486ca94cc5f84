namespace Marindel3.Gfx;

/// <summary>How the textures of two turtle parents are combined.</summary>
public sealed class TurtleGfxMixParameter : PassMixParameter<TurtleGfxMixParameter>;

namespace Marindel3.Gfx;

/// <summary>How the textures of two seahorse parents are combined.</summary>
public sealed class SeahorseGfxMixParameter : PassMixParameter<SeahorseGfxMixParameter>;

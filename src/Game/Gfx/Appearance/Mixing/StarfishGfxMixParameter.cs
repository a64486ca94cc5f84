namespace Marindel3.Gfx;

/// <summary>How the textures of two starfish parents are combined.</summary>
public sealed class StarfishGfxMixParameter : PassMixParameter<StarfishGfxMixParameter>;

namespace Marindel3.Gfx;

/// <summary>How the textures of two fish parents are combined.</summary>
public sealed class FishGfxMixParameter : PassMixParameter<FishGfxMixParameter>;

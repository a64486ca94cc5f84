namespace Marindel3.Gfx;

/// <summary>On which of a gravel's two textures its small stones lie.</summary>
public enum StonePlacement
{
    None,
    TextureA,
    TextureB,
    Both,
}

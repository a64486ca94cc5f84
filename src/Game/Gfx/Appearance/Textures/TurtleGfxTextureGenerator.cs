/*
 * Renders a turtle's square texture from one hue-shifted source or two combined parents, which
 * stay loaded until the drawing is done.
 */
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>Renders the texture of a bred or recoloured turtle.</summary>
internal static class TurtleGfxTextureGenerator
{
    private const int Size = 512;

    public static Texture2D GetRecoloredTexture(TurtleGfxData source, GfxRecolorParameter recolor)
    {
        using var borrowed = new BorrowedTextures(source);
        return TexturePass.Render(Size, TexturePass.HueOffset(source.LoadedTexture, recolor.HueOffset));
    }

    public static Texture2D GetMixedTexture(TurtleGfxData a, TurtleGfxData b, TurtleGfxMixParameter mix)
    {
        using BorrowedTextures borrowedA = new(a), borrowedB = new(b);
        // This is the same combine shader that starfish use, which needs no merge textures from
        // the parents.
        return TexturePass.Render(Size, TexturePass.Combine(a.LoadedTexture, b.LoadedTexture, mix.ShaderPass));
    }
}

/*
 * Renders a starfish's square texture from one hue-shifted source or two combined parents, which
 * stay loaded until the drawing is done.
 */
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>Renders the texture of a bred or recoloured starfish.</summary>
internal static class StarfishGfxTextureGenerator
{
    private const int Size = 512;

    public static Texture2D GetRecoloredTexture(StarfishGfxData source, GfxRecolorParameter recolor)
    {
        using var borrowed = new BorrowedTextures(source);
        return TexturePass.Render(Size, TexturePass.HueOffset(source.LoadedTexture, recolor.HueOffset));
    }

    public static Texture2D GetMixedTexture(StarfishGfxData a, StarfishGfxData b, StarfishGfxMixParameter mix)
    {
        using BorrowedTextures borrowedA = new(a), borrowedB = new(b);
        // The parents need no merge textures here; the variant number in the mix parameter alone
        // selects how they combine.
        return TexturePass.Render(Size, TexturePass.Combine(a.LoadedTexture, b.LoadedTexture, mix.ShaderPass));
    }
}

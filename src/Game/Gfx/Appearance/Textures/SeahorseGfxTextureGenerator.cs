/*
 * Renders a seahorse's single texture, from one source by a hue shift or from two parents by a
 * combine pass guided by their merge textures. The parents are borrowed during the call, and the
 * caller owns the new texture.
 */
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>Renders the texture of bred and recoloured seahorses.</summary>
internal static class SeahorseGfxTextureGenerator
{
    /// <summary>
    /// The texture is a tall strip, six times as high as it is wide.
    /// </summary>
    private const int Width = 128;
    private const int Height = 768;

    public static Texture2D GetRecoloredTexture(SeahorseGfxData source, GfxRecolorParameter recolor)
    {
        using var borrowed = new BorrowedTextures(source);
        return TexturePass.Render(Width, Height, TexturePass.HueOffset(source.LoadedTexture, recolor.HueOffset));
    }

    /// <summary>Null when a parent has no merge texture.</summary>
    public static Texture2D? GetMixedTexture(SeahorseGfxData a, SeahorseGfxData b, SeahorseGfxMixParameter mix)
    {
        using BorrowedTextures borrowedA = new(a), borrowedB = new(b);
        // Both guides are required; null makes the caller report that there is nothing to cache.
        if (a.LoadedMergeTexture is not { } mergeA || b.LoadedMergeTexture is not { } mergeB)
        {
            return null;
        }

        Material pass =
            TexturePass.GuidedCombine(TexturePass.FishCombineWithAlpha, a.LoadedTexture, b.LoadedTexture, mergeA, mergeB, mix.ShaderPass);
        return TexturePass.Render(Width, Height, pass);
    }
}

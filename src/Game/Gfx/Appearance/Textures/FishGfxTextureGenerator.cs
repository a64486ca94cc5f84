/*
 * Paints a fish's two textures into the caller's slots, either by shifting the hue of one source
 * or by combining two parents under the guidance of their merge textures. The parents' textures
 * are borrowed for the length of a call, and Replace puts each result in its slot.
 */
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>Renders the body and fin textures of bred and recoloured fish. The two belong together, so both are made or neither.</summary>
internal static class FishGfxTextureGenerator
{
    private const int Size = 256;

    public static bool GetRecoloredTexture(FishGfxData source, GfxRecolorParameter recolor, ref Texture2D? body, ref Texture2D? fins)
    {
        using var borrowed = new BorrowedTextures(source);
        Replace(ref body, TexturePass.HueOffset(source.LoadedBodyTexture, recolor.HueOffset));
        Replace(ref fins, TexturePass.HueOffset(source.LoadedFinTexture, recolor.HueOffset));
        return true;
    }

    /// <summary>False when a parent has no merge texture.</summary>
    public static bool GetMixedTexture(FishGfxData a, FishGfxData b, FishGfxMixParameter mix, ref Texture2D? body, ref Texture2D? fins)
    {
        using BorrowedTextures borrowedA = new(a), borrowedB = new(b);
        // Checked before either slot is touched, so a failure leaves body and fins as they were.
        if (a.LoadedMergeTexture is not { } mergeA || b.LoadedMergeTexture is not { } mergeB)
        {
            return false;
        }

        Replace(ref body, Combine(TexturePass.FishCombine, a.LoadedBodyTexture, b.LoadedBodyTexture));
        Material finPass = Combine(TexturePass.FishCombineWithAlpha, a.LoadedFinTexture, b.LoadedFinTexture);
        // Only the fins use this keyword, and it must be on before Replace draws the pass.
        finPass.EnableKeyword("FIN_ATLAS");
        Replace(ref fins, finPass);
        return true;

        Material Combine(string shader, Texture2D? ofA, Texture2D? ofB) =>
            TexturePass.GuidedCombine(shader, ofA, ofB, mergeA, mergeB, mix.ShaderPass);
    }

    private static void Replace(ref Texture2D? slot, Material pass)
    {
        // A slot may already be filled, for instance when only the other texture was missing from
        // the cache. The old texture is destroyed first, as overwriting the reference would leak
        // it.
        slot?.Destroy();
        slot = TexturePass.Render(Size, pass);
    }
}

using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>
/// Renders the missing textures of bred and recoloured jellyfish. Each is an atlas of four quadrants: outer body upper left,
/// inner body upper right, outer tentacles lower left, inner tentacles lower right.
/// </summary>
internal static class JellyGfxTextureGenerator
{
    private const int Size = 512;

    /// <summary>How far a child's hue moves from that of its outer body towards the other parent's.</summary>
    private const float HuePull = 0.25f;

    public static bool GetRecoloredTexture(JellyGfxData source, GfxRecolorParameter recolor, ref Texture2D? body, ref Texture2D? glow)
    {
        using var borrowed = new BorrowedTextures(source);
        body ??= TexturePass.Render(Size, TexturePass.HueOffset(source.LoadedBaseTexture, recolor.HueOffset));
        glow ??= TexturePass.Render(Size, TexturePass.Ilum(source.LoadedIlumTexture));
        return true;
    }

    public static bool GetMixedTexture(JellyGfxData a, JellyGfxData b, JellyGfxMixParameter mix, ref Texture2D? body, ref Texture2D? glow)
    {
        using BorrowedTextures borrowedA = new(a), borrowedB = new(b);
        (JellyGfxData outer, JellyGfxData other) = mix.UseOuterBodyOfA ? (a, b) : (b, a);
        JellyGfxData inner = mix.UseInnerBodyOfA ? a : b;
        JellyGfxData tentacles = mix.UseTentacleOfA ? a : b;
        float hueOffset = (other.BaseHSV.X - outer.BaseHSV.X) * HuePull;

        body ??= RenderAtlas(Matched(outer), Matched(inner), Matched(tentacles, outer.BaseHSV.Z - other.BaseHSV.Z), Matched(tentacles));
        glow ??= RenderAtlas(Glow(outer), Glow(inner), Glow(tentacles), Glow(tentacles));
        return true;

        // A part from the other parent is tinted to the colour of the outer body.
        Material Matched(JellyGfxData donor, float addedValue = 0f) => donor == outer
            ? TexturePass.HueOffset(donor.LoadedBaseTexture, hueOffset)
            : TexturePass.HueSatValue(
                donor.LoadedBaseTexture,
                new Vector3(Scalar.Repeat(outer.BaseHSV.X + hueOffset, 1f), outer.BaseHSV.Y, Scalar.Clamp01(outer.BaseHSV.Z + addedValue)));

        static Material Glow(JellyGfxData donor) => TexturePass.Ilum(donor.LoadedIlumTexture);
    }

    private static Texture2D RenderAtlas(Material outerBody, Material innerBody, Material outerTentacles, Material innerTentacles) =>
        TexturePass.Render(
            Size,
            InQuadrant(outerBody, 0f, 0.5f),
            InQuadrant(innerBody, 0.5f, 0.5f),
            InQuadrant(outerTentacles, 0f, 0f),
            InQuadrant(innerTentacles, 0.5f, 0f));

    private static Material InQuadrant(Material pass, float u, float v)
    {
        pass.SetVector("_Region", new Vector4(u, v, u + 0.5f, v + 0.5f));
        return pass;
    }
}

/*
 * Builds materials for the texture shaders and draws them into new textures. A generator first
 * gets a material from one of the factory methods, may still set keywords or a region on it, and
 * then hands it to Render. Render draws into a temporary target, reads the pixels back and applies
 * the common sampling settings through Prepare.
 */
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>The shader passes that make the texture of a bred or recoloured creature from those of its parents.</summary>
internal static class TexturePass
{
    public const string FishCombine = "TexGenFishCombine";
    public const string FishCombineWithAlpha = "TexGenFishCombineA";

    private const int AnisoLevel = 5;

    /// <summary>
    /// Without a graphics device, looks still load but their textures are skipped, so callers must
    /// ask this before rendering.
    /// </summary>
    public static bool CanRender => Graphics.Device is not null;

    public static Material HueOffset(Texture2D? texture, float hueOffset)
    {
        Material material = OfOneTexture("TexGenHueOffset", texture);
        material.SetFloat("_HueOffset", hueOffset);
        return material;
    }

    public static Material HueSatValue(Texture2D? texture, Vector3 hueSatValue)
    {
        Material material = OfOneTexture("TexGenHueSatValue", texture);
        material.SetVector("_HSValue", hueSatValue);
        return material;
    }

    public static Material Ilum(Texture2D? texture) => OfOneTexture("TexGenIlum", texture);

    /// <summary>
    /// The order matters: each merge texture must come from the same parent as the picture in its
    /// position.
    /// </summary>
    public static Material GuidedCombine(string shader, Texture2D? a, Texture2D? b, Texture2D mergeA, Texture2D mergeB, int pass)
    {
        Material material = OfVariant(shader, pass);
        material.SetTexture("_FishATex", a);
        material.SetTexture("_FishBTex", b);
        material.SetTexture("_MergeATex", mergeA);
        material.SetTexture("_MergeBTex", mergeB);
        return material;
    }

    public static Material Combine(Texture2D? a, Texture2D? b, int pass)
    {
        Material material = OfVariant("TexGenStarfishCombine", pass);
        material.SetTexture("_StarfishATex", a);
        material.SetTexture("_StarfishBTex", b);
        return material;
    }

    /// <summary>Draws the passes over one another into a new square texture, which belongs to the caller.</summary>
    public static Texture2D Render(int size, params ReadOnlySpan<Material> passes) => Render(size, size, passes);

    public static Texture2D Render(int width, int height, params ReadOnlySpan<Material> passes)
    {
        // The target is only borrowed from a pool. Its pixels must be read before it is released,
        // since a later request may reuse and overwrite it.
        RenderTexture target = RenderTexture.GetTemporary(width, height);
        foreach (Material pass in passes)
        {
            Graphics.Blit(null, target, pass);
        }

        Texture2D texture = target.ReadPixels(mipMaps: true);
        RenderTexture.ReleaseTemporary(target);
        return Prepare(texture);
    }

    /// <summary>
    /// Changes the given texture and returns the same object. Textures decoded from the disk cache
    /// pass through here too, so they are sampled like freshly rendered ones.
    /// </summary>
    public static Texture2D Prepare(Texture2D texture)
    {
        texture.AnisoLevel = AnisoLevel;
        texture.WrapMode = WrapMode.Clamp;
        return texture;
    }

    private static Material OfOneTexture(string shader, Texture2D? texture)
    {
        var material = new Material(shader);
        material.SetTexture("_Texture", texture);
        return material;
    }

    private static Material OfVariant(string shader, int pass)
    {
        var material = new Material(shader);
        // The remainder wraps large numbers round to an existing variant: a pass equal to
        // PassCount selects VER0, one more selects VER1.
        material.EnableKeyword($"VER{pass % PassMixParameter.PassCount}");
        return material;
    }
}

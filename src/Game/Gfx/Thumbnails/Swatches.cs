/*
 * Paints each thumbnail by running a material over a temporary render texture and reading the
 * pixels back. The public overloads only set colours and name texture paths; the private one they
 * share loads the textures, draws, and releases what it borrowed.
 */
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>Thumbnails of the things that have no shape of their own: backgrounds, gravels and lamps.</summary>
internal static class Swatches
{
    public static Texture2D Render(BackgroundGfxData background)
    {
        var material = new Material("BackgroundSwatch");
        material.SetColor("_TopColor", background.TopColor);
        material.SetColor("_BottomColor", background.BottomColor);
        // A gradient passes a null path, so its swatch does not ask for a photo.
        return Render(material, ("_Photo", background.IsGradient ? null : background.TextureResourcePath));
    }

    public static Texture2D Render(GravelGfxData gravel) =>
        Render(new Material("GravelSwatch"), ("_Gravel1", gravel.TextureResourcePathA), ("_Gravel2", gravel.TextureResourcePathB));

    public static Texture2D Render(LightGfxData lamp)
    {
        var material = new Material("LightSwatch");
        material.SetColor("_DayColorA", lamp.DayColorA);
        // A lamp that cannot do a light show repeats its first colour, so its other two colours
        // never appear in the swatch.
        material.SetColor("_DayColorB", lamp.CanLightShow ? lamp.DayColorB : lamp.DayColorA);
        material.SetColor("_DayColorC", lamp.CanLightShow ? lamp.DayColorC : lamp.DayColorA);
        return Render(material);
    }

    private static Texture2D Render(Material material, params (string Property, string? Path)[] textures)
    {
        foreach ((string property, string? path) in textures)
            material.SetTexture(property, SharedAssets.GetTexture(path));

        RenderTexture target = RenderTexture.GetTemporary(ThumbnailSet.Size, ThumbnailSet.Size);
        // There is no source picture, as the material brings its own textures and colours.
        Graphics.Blit(null, target, material);
        Texture2D picture = target.ReadPixels(mipMaps: true);
        RenderTexture.ReleaseTemporary(target);

        // The textures are released only after the drawing has been read back, because the
        // material needs them until then. Each is fetched from the material again, one release for
        // each load.
        foreach ((string property, _) in textures)
            SharedAssets.ReleaseTexture(material.GetTexture(property) as Texture2D);
        return picture;
    }
}

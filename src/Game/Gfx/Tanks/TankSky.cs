using Marindel3.Logic;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>Fills the sky box with what a shiny fish would mirror: the background all round, light above and the floor below.</summary>
public static class TankSky
{
    private const float BottomDarkening = 0.66f;

    private static readonly Color TopLight = new(0.88f, 0.88f, 0.88f);

    /// <summary>Each override is laid over the texture by its alpha.</summary>
    public static void SetSides(Material sky, Texture? texture, Color topOverride, Color bottomOverride)
    {
        sky.SetTexture("_SideTex", texture);
        sky.SetColor("_SideTopOverride", topOverride);
        sky.SetColor("_SideBottomOverride", bottomOverride);
    }

    public static void SetFloor(Material sky, Texture? texture, Color floorOverride)
    {
        sky.SetTexture("_GravelTex", texture);
        sky.SetColor("_GravelOverride", floorOverride);
    }

    internal static void SetSides(Material sky, Background background)
    {
        if (background.Prototype.GfxData is { IsGradient: true } gradient)
            SetSides(sky, null, TopLight, (gradient.BottomColor * (1 - BottomDarkening)).WithAlpha(1));
        else if (background.Gfx is BackgroundGfx view)
            SetSides(sky, view.Texture, TopLight, Color.Black.WithAlpha(BottomDarkening));
        else
            SetSides(sky, null, Color.Gray, Color.Gray);
    }
}

using Marindel3.Gfx;

namespace Marindel3.Content.Starfish;

/// <summary>
/// Turns the look of a species into its appearance record. Its texture goes to the picture cache, painted ahead or when first loaded.
/// </summary>
public static class StarfishGenerator
{
    /// <summary>How much of the back's pattern shows through on the underside.</summary>
    private const float PatternBelow = 0.2f;

    public static StarfishGfxData Register(string id, StarfishLook look)
    {
        var data = new StarfishGfxData
        {
            Name = id,
            StarfishRadius = look.Radius,
            ArmStartPosition = look.Disc,
            OverallHeight = look.Height,
            ArmWidthAtStart = look.ArmWidth,
            FunctionGroup = look.Arms,
            LowColor = look.Underside.WithAlpha(PatternBelow),
        };
        data.TextureResourcePath =
            LazyAssets.OfferPicture($"Starfish/{id}/Skin", () => new StarfishPainter(look, new StarfishShape(data)).Paint());
        return data;
    }
}

namespace Marindel3.Gfx;

/// <summary>Where a shell's pattern lies in the atlas, which holds four bands, from the top down, in each of red, green and blue.</summary>
public static class SeashellTexture
{
    public const string AtlasPath = "Snails/Patterns";
    public const int Bands = 4;
    public const float BandHeight = 1f / Bands;

    public static Color GetChannelMultiplier(SeashellTextureType type) => (PlaceOf(type) / Bands) switch
    {
        0 => new Color(1, 0, 0, 0),
        1 => new Color(0, 1, 0, 0),
        _ => new Color(0, 0, 1, 0),
    };

    public static float GetTexCoordVStart(SeashellTextureType type) => 1 - (PlaceOf(type) % Bands + 1) * BandHeight;

    private static int PlaceOf(SeashellTextureType type) => Enum.IsDefined(type) ? (int)type : 0;
}

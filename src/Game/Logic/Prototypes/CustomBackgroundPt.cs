/*
 * Turns two colours into a backdrop prototype and back again through its id. The public factories
 * either take colours directly or parse them from an id, and both end in the private constructor,
 * which writes the id, the shop data and the gradient together so that they agree.
 */
using System.Globalization;
using Marindel3.Gfx;

namespace Marindel3.Logic;

/// <summary>A gradient between two colours of the player's choice. The id holds the colours, so a save needs nothing else.</summary>
public sealed class CustomBackgroundPt : BackgroundPt
{
    private const string UidPrefix = "backgr.custom_";
    /// <summary>
    /// The prefix has 14 characters, and two colours of 6 digits with an underscore between them
    /// bring it to 27.
    /// </summary>
    private const int UidLength = 27;
    private const int ColorLength = 6;

    private CustomBackgroundPt(Color32 top, Color32 bottom)
    {
        Shop = new ShopData($"{UidPrefix}{EncryptColor(top)}_{EncryptColor(bottom)}")
        {
            Name = "item.backgr.Custom.name",
            Description = "item.backgr.Custom.desc",
            Value = 100,
            BeautyValue = 1,
            Level = 5,
        };
        GfxData = new BackgroundGfxData { IsGradient = true, TopColor = top, BottomColor = bottom };
        MarkedAsTemporary = true;
        TopColor = top;
        BottomColor = bottom;
    }

    public static Color DefaultTopColor => new(1, 0.62f, 0, 1);

    public static Color DefaultBottomColor => new(0.95f, 0, 1, 1);

    public Color32 TopColor { get; }

    public Color32 BottomColor { get; }

    public static bool IsCustomBgUniqueId(string uniqueId) =>
        uniqueId.Length == UidLength && uniqueId.StartsWith(UidPrefix, StringComparison.Ordinal);

    public static CustomBackgroundPt GetCustomBgPrototpe(Color32 topColor, Color32 bottomColor) => new(topColor, bottomColor);

    /// <summary>None when the id is not that of a custom background or its colours are not hexadecimal.</summary>
    public static CustomBackgroundPt? GetCustomBgPrototpeByUniqueId(string uniqueId)
    {
        if (!IsCustomBgUniqueId(uniqueId))
            return null;
        // An id of the right length and prefix that does not split into exactly three parts gets
        // the default gradient, not null.
        if (uniqueId.Split('_') is not [_, var top, var bottom])
            return new CustomBackgroundPt(DefaultTopColor, DefaultBottomColor);

        // Both halves must parse; one bad colour refuses the whole id.
        return DecryptColor(top) is { } topColor && DecryptColor(bottom) is { } bottomColor
            ? new CustomBackgroundPt(topColor, bottomColor)
            : null;
    }

    /// <summary>
    /// Alpha is left out, so a translucent colour comes back from its id as opaque.
    /// </summary>
    private static string EncryptColor(Color32 color) => $"{color.R:X2}{color.G:X2}{color.B:X2}";

    /// <summary>
    /// The text FF9E00 is read as one number and cut into the bytes 255, 158 and 0. The hex style
    /// admits no sign or spaces.
    /// </summary>
    private static Color32? DecryptColor(string text) =>
        text.Length == ColorLength && int.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int rgb)
            ? new Color32((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, byte.MaxValue)
            : null;
}

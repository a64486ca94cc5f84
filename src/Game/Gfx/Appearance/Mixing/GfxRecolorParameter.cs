using System.Globalization;
using Marindel3.Logic;

namespace Marindel3.Gfx;

/// <summary>The turn of the colour wheel that makes a recoloured creature from its species.</summary>
public sealed class GfxRecolorParameter
{
    public const string CodingStartString = "(";
    public const string CodingEndString = ")";

    private const float Steps = 40f;
    private const float MinOffset = 1f / Steps;
    private const float MaxOffset = 1f - MinOffset;

    /// <summary>In turns: 0 until set, then a whole step from 1/40 to 39/40.</summary>
    public float HueOffset
    {
        get;
        set => field = MathF.Round(Math.Clamp(value, MinOffset, MaxOffset) * Steps) / Steps;
    }

    public string GetUniqueIdRecolorGfx() =>
        CodingStartString + Scalar.RoundToInt(HueOffset * Steps).ToString("X2", CultureInfo.InvariantCulture) + CodingEndString;

    /// <summary>Reads a suffix back; any other text leaves the offset at 0.</summary>
    public static GfxRecolorParameter GetFromUniqueIdAddon(string? text) =>
        text is ['(', var high, var low, ')'] && char.IsAsciiHexDigit(high) && char.IsAsciiHexDigit(low)
            ? new GfxRecolorParameter { HueOffset = Convert.ToInt32(text[1..3], 16) / Steps }
            : new GfxRecolorParameter();

    /// <summary>A random offset other than the old one. Every creature type uses the whole wheel.</summary>
    public static GfxRecolorParameter GetRandomRecolor(CreatureType type, float oldHueOffset)
    {
        var parameter = new GfxRecolorParameter();
        do
        {
            parameter.HueOffset = Chance.Range(MinOffset, MaxOffset);
        }
        while (Scalar.Approximately(parameter.HueOffset, oldHueOffset));
        return parameter;
    }
}

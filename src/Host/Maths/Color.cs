/*
 * Holds a colour as four floats and does its arithmetic by way of Vector4, so the operators treat
 * alpha like the other channels. Results are not clamped and may leave 0 to 1; conversion to
 * Color32 clamps them. Hex and TryParse build colours from packed digits, while FromHsv and ToHsv
 * convert to and from hue, saturation and value.
 */
using System.Globalization;

namespace Tessmar.Host.Maths;

/// <summary>A colour as it is shown, with channels of 0 to 1 and straight alpha.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Gray => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    /// <summary>
    /// The default struct skips the constructor's alpha of 1, so this is black with alpha 0.
    /// </summary>
    public static Color Clear => default;

    public readonly float Grayscale => 0.299f * R + 0.587f * G + 0.114f * B;

    public readonly Vector3 Rgb => new(R, G, B);

    /// <summary>
    /// Alpha is added as well: red plus green gives (1, 1, 0) with alpha 2.
    /// </summary>
    public static Color operator +(Color a, Color b) => From(a.ToVector4() + b.ToVector4());

    public static Color operator -(Color a, Color b) => From(a.ToVector4() - b.ToVector4());

    public static Color operator *(Color a, Color b) => From(a.ToVector4() * b.ToVector4());

    /// <summary>Scales alpha too.</summary>
    public static Color operator *(Color color, float factor) => From(color.ToVector4() * factor);

    public static Color operator *(float factor, Color color) => color * factor;

    public static Color operator /(Color color, float divisor) => From(color.ToVector4() / divisor);

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color From(Vector3 rgb, float alpha = 1) => new(rgb.X, rgb.Y, rgb.Z, alpha);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => ((Color)new Color32((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb)).WithAlpha(alpha);

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading #.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        ReadOnlySpan<char> digits = text.StartsWith('#') ? text[1..] : text;
        color = default;
        // The length is tested first because the parser would accept other digit counts; eight hex
        // digits just fill a uint.
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value))
            return false;

        // With eight digits the lowest byte is alpha: FF000080 splits into FF0000 and 128 / 255,
        // about 0.5.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8, (value & 0xFF) / 255f);
        return true;
    }

    /// <summary>The share is clamped to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float share) => From(Vector4.Lerp(from.ToVector4(), to.ToVector4(), Scalar.Clamp01(share)));

    /// <summary>All three from 0 to 1; the hue wraps around.</summary>
    public static Color FromHsv(float hue, float saturation, float value, float alpha = 1)
    {
        return new Color(Channel(5), Channel(3), Channel(1), alpha);

        float Channel(float offset)
        {
            // The channel is full where the clamped term is 0 and lowest where it is 1. For hue
            // 1/3, green has sector 5 and stays at value, while red (1) and blue (3) drop to value
            // * (1 - saturation).
            float sector = Scalar.Repeat(offset + hue * 6, 6);
            return value * (1 - saturation * Scalar.Clamp01(MathF.Min(sector, 4 - sector)));
        }
    }

    /// <summary>All three from 0 to 1; a grey has hue 0.</summary>
    public readonly (float Hue, float Saturation, float Value) ToHsv()
    {
        float max = MathF.Max(R, MathF.Max(G, B));
        float range = max - MathF.Min(R, MathF.Min(G, B));
        // Leaves before the divisions by range, which would be by zero for a grey.
        if (range <= 0)
            return (0, 0, max);

        // Between red and blue the sector is negative and Repeat wraps it: (1, 0, 0.5) gives -0.5,
        // so hue 0.917. When two channels tie for the maximum, either branch gives the same hue.
        float sector = max == R ? (G - B) / range : max == G ? 2 + (B - R) / range : 4 + (R - G) / range;
        return (Scalar.Repeat(sector / 6, 1), range / max, max);
    }

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public readonly Vector4 ToVector4() => new(R, G, B, A);
}

using Marindel3.Content.Decorations;
using Marindel3.Content.Sculpting;
using Marindel3.Gfx;
using Tessmar.Host.Rendering;
using static Marindel3.Content.Fish.Grain;

namespace Marindel3.Content.Snails;

/// <summary>
/// The atlas of shell patterns; its alpha holds the growth lines that all shells share. In each pattern x runs along the spiral
/// and repeats, and y runs from the top of a whorl to its bottom. The first and last seventh of y are mostly hidden.
/// </summary>
internal static class ShellPatterns
{
    public static Texture2D Paint()
    {
        Texture2D atlas = AtlasPainter.Paint(512, 1024, (new Rect(0, 0, 1, 1), (v, u) => ColorAt(u, (1 - v) * SeashellTexture.Bands)));
        atlas.WrapModeU = WrapMode.Repeat;
        return atlas;
    }

    private static Color ColorAt(float x, float bands)
    {
        var place = new Vector2(x, bands % 1);
        float growthLines = 0.5f + 0.3f * Wobble(place, 96, 2) + 0.25f * Wobble(place, 24, 1);
        return new Color(InChannel(0), InChannel(1), InChannel(2), growthLines);

        float InChannel(int channel) => Scalar.Clamp01(Cover((SeashellTextureType)(channel * SeashellTexture.Bands + (int)bands), place));
    }

    private static float Cover(SeashellTextureType type, Vector2 place) => type switch
    {
        SeashellTextureType.ActeonVirgatus => Line(place.X * 7 + 0.3f * MathF.Sin(place.Y * 22), 0.25f),
        SeashellTextureType.NassariusGlans => MathF.Max(Line(place.Y * 19, 0.2f), 0.42f * Ramp(0, 0.5f, Wobble(place, 4, 3))),
        SeashellTextureType.SeilaAlbosutura => Line(place.Y * 12, 0.7f) * Ramp(0.18f, 0.22f, place.Y),
        SeashellTextureType.PseudostomatellaDecolorata => Ramp(-0.1f, 0.2f, Wobble(place, 10, 12)),
        SeashellTextureType.PupaAffinis => Line(place.Y * 18, 0.5f) * Line(place.X * 16, 0.65f),
        SeashellTextureType.PlanorbellaDuryi => Ramp(-0.3f, 1, 0.7f * Wobble(place, 14, 1) + 0.4f * Wobble(place, 40, 3)),
        SeashellTextureType.PomaceaCanaliculata => Stripes(place.Y, 13, 0.4f) * (0.5f + 0.25f * Wobble(place, 10, 1)),
        SeashellTextureType.MarisaCornuarietis => Stripes(place.Y, 11, 0.42f) * (0.95f + 0.12f * Wobble(place, 20, 1)),
        SeashellTextureType.BullinaCallizona => MathF.Max(Line(place.Y * 4, 0.1f), Line(place.X * 6 + MathF.Abs(MathF.Sin(place.Y * MathF.Tau * 2)) / 3, 0.1f)),
        SeashellTextureType.ActeonTornatilis => Line(place.Y * 4, 0.72f),
        SeashellTextureType.BabyloniaAreolata => Patches(place),
        _ => Tents(place),
    };

    /// <summary>Noise from about -1 to 1 that repeats in x, with so many features along the spiral and across it.</summary>
    private static float Wobble(Vector2 place, int along, int across) =>
        SolidNoise.Sample(new Vector3(place.X * along, place.Y * across + 0.37f, 0.3f), along);

    /// <summary>A line in the middle of each unit.</summary>
    private static float Line(float place, float width) => Ramp(width + 0.09f, width - 0.09f, MathF.Abs(Scalar.Repeat(place, 1) - 0.5f) * 2);

    private static float Stripes(float y, int count, float width) => Line(y * count, width * (0.4f + 1.2f * Hash((int)(y * count), count)));

    /// <summary>Three rows of leaning, squarish patches.</summary>
    private static float Patches(Vector2 place)
    {
        place += new Vector2(0.012f * Wobble(place, 10, 22), 0.008f * Wobble(place, 20, 9));
        return Row(0.245f, 0.055f, 5, 0) + Row(0.39f, 0.042f, 6, 0.4f) + Row(0.535f, 0.055f, 5, 0.7f);

        float Row(float middle, float halfHeight, int count, float shift)
        {
            float across = (place.Y - middle) / halfHeight;
            float along = (Scalar.Repeat(place.X * count + shift + across * 0.06f, 1) - 0.5f) / 0.31f;
            return Ramp(1.25f, 0.75f, MathF.Pow(along, 4) + MathF.Pow(across, 4));
        }
    }

    /// <summary>Bare triangles of two sizes that point back along the spiral, fewer of them in two broad bands.</summary>
    private static float Tents(Vector2 place)
    {
        float crowd = 0.8f - 0.62f * Line(place.Y * 4.6f, 0.36f);
        float streaks = 0.85f + 0.15f * MathF.Sin(place.X * MathF.Tau * 18 + 3 * Wobble(place, 6, 20));
        return streaks * (1 - MathF.Max(Tent(7, 22, crowd * 0.55f), Tent(15, 48, crowd)));

        float Tent(int along, int across, float share)
        {
            float x = place.X * along + 0.35f * Wobble(place, 6, 14);
            float y = place.Y * across + MathF.Floor(Scalar.Repeat(x, along)) * 0.55f;
            bool isPitched = Hash((int)Scalar.Repeat(x, along), (int)y, along) < share;
            return isPitched ? Line(y, Scalar.Repeat(x, 1) * 0.9f) * Ramp(0.95f, 0.85f, Scalar.Repeat(x, 1)) : 0;
        }
    }
}

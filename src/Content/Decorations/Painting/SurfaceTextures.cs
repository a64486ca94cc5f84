/*
 * Offers one picture for each surface under a path, painted when the asset system calls for it,
 * and loads it again by that same path. Paint works in two passes: GrainAt first gives a height
 * and a tone for every pixel, then the differences between neighbouring heights become light and
 * shade. The recipes for the materials are mixed from a few helpers: Noise, Streaks, Pits,
 * Terraced and Warped. Each picture must repeat without a seam, so feature counts are whole
 * numbers and double as the noise's period.
 */
using Tessmar.Host.Rendering;

namespace Marindel3.Content.Decorations;

/// <summary>
/// Paints the seamless textures of the surfaces. A texture multiplies a model's own colours, with middle grey for no change. Its relief
/// is lit from the top of the picture once and for all, since a tank's light always comes from above.
/// </summary>
internal static class SurfaceTextures
{
    private const int Size = 256;

    /// <summary>Nearly every decoration has one of these.</summary>
    public static IEnumerable<string> Paths => Enum.GetValues<Surface>().Select(PathOf);

    public static void Register()
    {
        foreach (var surface in Enum.GetValues<Surface>())
        {
            LazyAssets.OfferPicture(PathOf(surface), () => Paint(surface));
        }
    }

    public static Texture2D Load(Surface surface) => Resources.Load<Texture2D>(PathOf(surface))!;

    private static string PathOf(Surface surface) => $"Surfaces/{surface}";

    private static Texture2D Paint(Surface surface)
    {
        var grains = new (float Height, Color Tone)[Size * Size];
        // Each step writes only its own element and the recipes share no state, so they can run in
        // parallel. The whole grid must be done before the light is worked out, which reads
        // neighbours.
        Parallel.For(0, grains.Length, i => grains[i] = GrainAt(surface, new Vector2(i % Size, i / Size) / Size));
        // Wraps at the edges, so the relief also matches across the seam: x = -1 reads column 255.
        float HeightAt(int x, int y) => grains[(y + Size) % Size * Size + (x + Size) % Size].Height;

        var texture = new Texture2D(Size, Size) { WrapMode = WrapMode.Repeat, AnisoLevel = 4 };
        var pixels = texture.EditPixels();
        for (var i = 0; i < pixels.Length; i++)
        {
            var (x, y) = (i % Size, i / Size);
            var facingLight = HeightAt(x, y - 1) - HeightAt(x, y + 1) + 0.4f * (HeightAt(x + 1, y) - HeightAt(x - 1, y));
            // Flat ground at height 0 gets light 1, and halved below, a white tone becomes the
            // middle grey that changes nothing.
            var light = Scalar.Clamp(1f + 0.3f * grains[i].Height + 0.8f * facingLight, 0.25f, 1.7f);
            pixels[i] = (grains[i].Tone * (0.5f * light)).WithAlpha(1f);
        }

        return texture;
    }

    /// <summary>
    /// Clay is the default case, so a surface added to the enum without a case here is painted as
    /// clay.
    /// </summary>
    private static (float Height, Color Tone) GrainAt(Surface surface, Vector2 uv) => surface switch
    {
        Surface.Granite => Granite(uv),
        Surface.Strata => Strata(uv),
        Surface.Porous => Porous(uv),
        Surface.Bark => Bark(uv),
        Surface.Meanders => Meanders(uv),
        Surface.Polyps => Polyps(uv),
        Surface.Sponge => (0.3f * Noise(uv, 16, 3) + 0.2f - 1.3f * Pits(uv, 22, 0.42f), Color.White),
        Surface.GrowthLines => (0.3f * Streaks(uv, 2, 32), Mottled(Streaks(uv, 1, 8) * 0.12f)),
        Surface.Flames => Flames(uv),
        _ => (0.16f * Noise(uv, 16, 3) + 0.1f * Streaks(uv, 1, 24) - 0.6f * Pits(uv, 12, 0.1f), Mottled(0.2f * Noise(uv, 4, 4))),
    };

    private static (float, Color) Granite(Vector2 uv)
    {
        var (nearest, second) = SolidNoise.Cells(Warped(uv, 0.05f) * 3f, 3);
        // The two nearest distances are equal on the border between cells, which is where the
        // crack runs; the noise lets it fade out in places.
        var crack = (1f - Scalar.SmoothEdge(0f, 0.045f, second - nearest)) * Scalar.SmoothEdge(-0.25f, 0.2f, Noise(uv, 3, 1));
        var flakes = Terraced(Noise(uv, 4, 4), 4f);
        return (0.9f * flakes + 0.55f * Noise(uv, 14, 4) - 0.7f * crack, Mottled(0.12f * Noise(uv, 5, 3) + 0.2f * Noise(uv, 64, 2)));
    }

    private static (float, Color) Strata(Vector2 uv)
    {
        var layers = Streaks(Warped(uv, 0.012f), 2, 10);
        return (0.95f * Terraced(layers, 3f) + 0.3f * Noise(uv, 20, 3), Mottled(0.22f * Streaks(uv, 1, 6)));
    }

    private static (float, Color) Porous(Vector2 uv)
    {
        var warped = Warped(uv, 0.06f);
        // Wide holes and fainter small ones, of which the deeper wins. Noise can push the radius
        // below zero, which Pits accepts.
        var holes = MathF.Max(Pits(warped, 6, 0.26f + 0.45f * Noise(uv, 4, 2)), 0.55f * Pits(warped, 19, 0.22f + 0.5f * Noise(uv, 7, 1)));
        // The absolute value folds the noise, so that its zero lines become sharp crests.
        var crags = 0.3f - 1.5f * MathF.Abs(Noise(uv, 7, 3)) + 0.4f * Noise(uv, 32, 2);
        return (crags + 0.2f - 1.2f * holes, Mottled(0.2f * Noise(uv, 6, 3) - 0.1f * holes));
    }

    private static (float, Color) Bark(Vector2 uv)
    {
        var warped = Warped(uv, 0.02f);
        // Swapped, so that the streaks run along v, up the part.
        var along = new Vector2(warped.Y, warped.X);
        var furrow = 1f - Scalar.SmoothEdge(0f, 0.16f, MathF.Abs(Streaks(along, 1, 7)));
        return (0.25f + 0.6f * Streaks(along, 4, 28) - 0.9f * furrow, Mottled(0.25f * Streaks(along, 2, 6) - 0.15f * furrow));
    }

    /// <summary>Waves of one length that run in all directions add up to a maze.</summary>
    private static (float, Color) Meanders(Vector2 uv)
    {
        const int waves = 20;
        const float ridgesPerTile = 9f;
        var (sum, slope) = (0f, Vector2.Zero);
        for (var i = 0; i < waves; i++)
        {
            // Rounding gives whole waves per tile, which keeps the seam hidden: at i = 5 the
            // heading 6.36, 6.36 becomes 6, 6. Half a circle is enough, since the opposite heading
            // is the same line of waves.
            var heading = Vector2.Round(new Vector2(MathF.Cos(MathF.PI * i / waves), MathF.Sin(MathF.PI * i / waves)) * ridgesPerTile);
            var (sin, cos) = MathF.SinCos(MathF.Tau * Vector2.Dot(heading, uv) + i * i * i * 2.4f);
            (sum, slope) = (sum + sin, slope + heading * (cos / ridgesPerTile));
        }

        // Dividing by the local strength of the waves makes every ridge equally high.
        var ridge = sum / MathF.Sqrt(sum * sum + slope.LengthSquared() + 0.05f);
        // The ridge stays between -1 and 1; the tone is white at 0.5 and fully tinted at -0.75.
        return (0.7f * ridge + 0.2f * Noise(uv, 64, 1), Color.Lerp(new Color(0.42f, 0.7f, 0.66f), Color.White, ridge * 0.8f + 0.6f));
    }

    private static (float, Color) Polyps(Vector2 uv)
    {
        var distance = SolidNoise.Cells(uv * 14f, 14, disorder: 0.7f).Nearest;
        var cup = 1f - Scalar.SmoothEdge(0.2f, 0.6f, distance);
        // A ring with a hole: height is -0.45 at the centre, 0.45 at a distance of 0.2, and -0.35
        // from 0.6 outwards.
        return (0.8f * cup - 0.35f - 0.9f
            * (1f - Scalar.SmoothEdge(0.05f, 0.2f, distance)), Color.Lerp(Color.White * 0.88f, Color.White * 1.22f, cup));
    }

    private static (float, Color) Flames(Vector2 uv)
    {
        var zigzag = MathF.Abs(Scalar.Repeat(uv.X * 3f, 1f) - 0.5f) * 0.9f;
        // Three zigzags across and five bands up, both whole numbers so that the pattern repeats.
        var flame = Scalar.SmoothEdge(0f, 0.5f, MathF.Sin(MathF.Tau * (uv.Y * 5f + zigzag + 0.45f * Noise(uv, 4, 2))));
        return (0.15f * Streaks(new Vector2(uv.Y, uv.X), 1, 32), Color.Lerp(Color.White * 1.05f, new Color(0.66f, 0.36f, 0.22f), flame));
    }

    /// <summary>Turns slopes into flats with steps between them.</summary>
    private static float Terraced(float height, float steps) =>
        (MathF.Floor(height * steps) + Scalar.SmoothEdge(0.35f, 0.65f, Scalar.Repeat(height * steps, 1f))) / steps;

    /// <summary>Lighter and warmer above zero, darker and cooler below.</summary>
    private static Color Mottled(float amount) => new(1f + amount * 1.15f, 1f + amount, 1f + amount * 0.8f);

    /// <summary>
    /// The third coordinate depends on the feature count, so noises with different counts come from
    /// different slices and do not line up.
    /// </summary>
    private static float Noise(Vector2 uv, int features, int layers) =>
        SolidNoise.Layered(new Vector3(uv * features, features + 0.4f), layers, features);

    /// <summary>Noise drawn out along u. It is read round a circle, so that the two directions can repeat at different lengths.</summary>
    private static float Streaks(Vector2 uv, int alongU, int acrossV)
    {
        var (sin, cos) = MathF.SinCos(uv.X * MathF.Tau);
        // The circle's circumference is alongU, so about that many features fit round it, and u =
        // 1 meets u = 0 by itself.
        var radius = alongU / MathF.Tau;
        return SolidNoise.Layered(new Vector3(0.5f + sin * radius, uv.Y * acrossV, 0.3f + cos * radius), 3, acrossV);
    }

    /// <summary>
    /// 1 within 0.4 of the radius, falling to 0 at the radius. The limits keep the two edges apart
    /// when the radius is zero or negative.
    /// </summary>
    private static float Pits(Vector2 uv, int perSide, float radius) =>
        1f - Scalar.SmoothEdge(MathF.Max(radius, 0f) * 0.4f, MathF.Max(radius, 0.01f), SolidNoise.Cells(uv * perSide, perSide).Nearest);

    /// <summary>
    /// The shift itself repeats with the tile, so warped coordinates still differ by exactly 1 from
    /// one edge to the other and stay seamless.
    /// </summary>
    private static Vector2 Warped(Vector2 uv, float amount) => uv + new Vector2(Noise(uv, 5, 3), Noise(uv, 6, 3)) * amount;
}

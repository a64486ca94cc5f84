using Tessmar.Host.Rendering;

namespace Marindel3.Content.Decorations;

/// <summary>
/// Paints the seamless textures of the surfaces. A texture multiplies a model's own colours, with middle grey for no change. Its relief
/// is lit from the top of the picture once and for all, since a tank's light always comes from above.
/// </summary>
internal static class SurfaceTextures
{
    private const int Size = 256;

    public static void Register()
    {
        foreach (var surface in Enum.GetValues<Surface>())
        {
            Resources.Register(PathOf(surface), () => Paint(surface));
        }
    }

    public static Texture2D Load(Surface surface) => Resources.Load<Texture2D>(PathOf(surface))!;

    private static string PathOf(Surface surface) => $"Surfaces/{surface}";

    private static Texture2D Paint(Surface surface)
    {
        var grains = new (float Height, Color Tone)[Size * Size];
        Parallel.For(0, grains.Length, i => grains[i] = GrainAt(surface, new Vector2(i % Size, i / Size) / Size));
        float HeightAt(int x, int y) => grains[(y + Size) % Size * Size + (x + Size) % Size].Height;

        var texture = new Texture2D(Size, Size) { WrapMode = WrapMode.Repeat, AnisoLevel = 4 };
        var pixels = texture.EditPixels();
        for (var i = 0; i < pixels.Length; i++)
        {
            var (x, y) = (i % Size, i / Size);
            var facingLight = HeightAt(x, y - 1) - HeightAt(x, y + 1) + 0.4f * (HeightAt(x + 1, y) - HeightAt(x - 1, y));
            var light = Scalar.Clamp(1f + 0.3f * grains[i].Height + 0.8f * facingLight, 0.25f, 1.7f);
            pixels[i] = (grains[i].Tone * (0.5f * light)).WithAlpha(1f);
        }

        return texture;
    }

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
        var crack = (1f - Scalar.SmoothEdge(0f, 0.035f, second - nearest)) * Scalar.SmoothEdge(-0.1f, 0.3f, Noise(uv, 3, 1));
        return (0.6f * Noise(uv, 6, 5) - 0.6f * crack, Mottled(0.14f * Noise(uv, 4, 3) + 0.2f * Noise(uv, 64, 2)));
    }

    private static (float, Color) Strata(Vector2 uv)
    {
        var layers = Streaks(Warped(uv, 0.015f), 2, 10);
        var ledges = MathF.Round(layers * 4f) / 4f;
        return (0.5f * ledges + 0.3f * layers + 0.2f * Noise(uv, 16, 3), Mottled(0.22f * Streaks(uv, 1, 6)));
    }

    private static (float, Color) Porous(Vector2 uv)
    {
        var warped = Warped(uv, 0.025f);
        var holes = MathF.Max(Pits(warped, 8, 0.3f + 0.25f * Noise(uv, 5, 1)), 0.7f * Pits(warped, 21, 0.3f + 0.3f * Noise(uv, 7, 1)));
        return (0.45f * Noise(uv, 8, 4) + 0.25f - 1.3f * holes, Mottled(0.18f * Noise(uv, 6, 3) - 0.25f * holes));
    }

    private static (float, Color) Bark(Vector2 uv)
    {
        var warped = Warped(uv, 0.02f);
        var along = new Vector2(warped.Y, warped.X);
        var furrow = 1f - Scalar.SmoothEdge(0f, 0.16f, MathF.Abs(Streaks(along, 1, 7)));
        return (0.25f + 0.6f * Streaks(along, 4, 28) - 0.9f * furrow, Mottled(0.25f * Streaks(along, 2, 6) - 0.15f * furrow));
    }

    /// <summary>Waves of one length that run in all directions add up to a maze.</summary>
    private static (float, Color) Meanders(Vector2 uv)
    {
        const int waves = 24;
        const float ridgesPerTile = 9f;
        var sum = 0f;
        for (var i = 0; i < waves; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / waves);
            sum += MathF.Sin(MathF.Tau * (MathF.Round(cos * ridgesPerTile) * uv.X + MathF.Round(sin * ridgesPerTile) * uv.Y) + i * i * 2.4f);
        }

        var ridge = MathF.Tanh(sum * 0.38f + 0.4f);
        return (0.6f * ridge + 0.1f * Noise(uv, 64, 1), Color.Lerp(new Color(0.4f, 0.72f, 0.62f), new Color(1.08f, 1.02f, 1f), ridge * 0.7f + 0.6f));
    }

    private static (float, Color) Polyps(Vector2 uv)
    {
        var distance = SolidNoise.Cells(uv * 14f, 14, disorder: 0.7f).Nearest;
        var cup = 1f - Scalar.SmoothEdge(0.2f, 0.6f, distance);
        return (0.8f * cup - 0.35f - 0.9f * (1f - Scalar.SmoothEdge(0.05f, 0.2f, distance)), Color.Lerp(Color.White * 0.88f, Color.White * 1.22f, cup));
    }

    private static (float, Color) Flames(Vector2 uv)
    {
        var zigzag = MathF.Abs(Scalar.Repeat(uv.X * 3f, 1f) - 0.5f) * 0.9f;
        var flame = Scalar.SmoothEdge(0f, 0.5f, MathF.Sin(MathF.Tau * (uv.Y * 5f + zigzag + 0.45f * Noise(uv, 4, 2))));
        return (0.15f * Streaks(new Vector2(uv.Y, uv.X), 1, 32), Color.Lerp(Color.White * 1.05f, new Color(0.66f, 0.36f, 0.22f), flame));
    }

    /// <summary>Lighter and warmer above zero, darker and cooler below.</summary>
    private static Color Mottled(float amount) => new(1f + amount * 1.15f, 1f + amount, 1f + amount * 0.8f);

    private static float Noise(Vector2 uv, int features, int layers) => SolidNoise.Layered(new Vector3(uv * features, features + 0.4f), layers, features);

    /// <summary>Noise drawn out along u. It is read round a circle, so that the two directions can repeat at different lengths.</summary>
    private static float Streaks(Vector2 uv, int alongU, int acrossV)
    {
        var (sin, cos) = MathF.SinCos(uv.X * MathF.Tau);
        var radius = alongU / MathF.Tau;
        return SolidNoise.Layered(new Vector3(0.5f + sin * radius, uv.Y * acrossV, 0.3f + cos * radius), 3, acrossV);
    }

    private static float Pits(Vector2 uv, int perSide, float radius) =>
        1f - Scalar.SmoothEdge(MathF.Max(radius, 0f) * 0.4f, MathF.Max(radius, 0.01f), SolidNoise.Cells(uv * perSide, perSide).Nearest);

    private static Vector2 Warped(Vector2 uv, float amount) => uv + new Vector2(Noise(uv, 5, 3), Noise(uv, 6, 3)) * amount;
}

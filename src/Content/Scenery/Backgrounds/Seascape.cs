using Tessmar.Host.Rendering;

namespace Marindel3.Content.Scenery;

/// <summary>
/// A background: open water, and banks of rocks and growth that stand in it one behind the other. It is twice as wide as high.
/// </summary>
public sealed record Seascape
{
    public const float Width = 2;

    private const int PixelHeight = 768;

    /// <summary>The picture is the resource "Backgrounds/" and this.</summary>
    public required string Name { get; init; }

    public required Color Top { get; init; }

    public required Color Middle { get; init; }

    public required Color Bottom { get; init; }

    /// <summary>The colour of the daylight that spreads from the surface, as bright as its alpha says.</summary>
    public Color Glow { get; init; }

    /// <summary>Where the glow is, from 0 to 2.</summary>
    public float GlowAt { get; init; } = 0.8f;

    /// <summary>The height of the water's surface. A rectangular tank shows the picture up to about 0.78.</summary>
    public float Surface { get; init; } = 0.8f;

    /// <summary>How brightly the ripples on the surface show.</summary>
    public float Ripples { get; init; } = 1;

    /// <summary>Specks that catch the light.</summary>
    public int Specks { get; init; }

    public int Seed { get; init; }

    /// <summary>From the furthest to the nearest.</summary>
    public Bank[] Banks { get; init; } = [];

    public string Register() => Pictures.Register("Backgrounds/" + Name, PixelHeight, Paint);

    public Texture2D Paint(int height)
    {
        Sheet[] banks =
            [.. Banks.AsParallel().AsOrdered().Select((bank, index) => bank.Paint(height, new RandomGenerator(Seed * 31 + index)))];
        var picture = new Sheet((int)(height * Width), height);
        picture.Fill((x, y, _) => Compose(new Vector2(x + 0.5f, y + 0.5f) / height, banks));
        AddSpecks(picture, height);

        Texture2D texture = picture.ToTexture();
        texture.WrapModeV = WrapMode.Clamp;
        return texture;
    }

    private Vector4 Compose(Vector2 point, Sheet[] banks)
    {
        float up = point.Y / Surface;
        float sideways = MathF.Sin((point.X - GlowAt) / Width * MathF.PI);
        float glow = Glow.A * MathF.Exp(-sideways * sideways * 3.2f - MathF.Max(1.05f - up, 0) * 2.5f);
        float beams = Scalar.SmoothEdge(-0.1f, 0.45f, Grain.At((point.X + point.Y * 0.33f) / Width, 0.3f + point.Y * 0.004f));
        Vector3 water = Screen(WaterAt(point, up), Glow.Rgb * (glow * (0.8f + 0.4f * beams) + RipplesAt(point, up) * (0.25f + glow)));

        Vector3 color = water;
        for (int i = 0; i < banks.Length; i++)
        {
            Vector4 bank = banks[i].At(point);
            if (bank.W > 0.002f)
                color = Vector3.Lerp(color, Banks[i].SeenThrough(water, bank.AsVector3() / bank.W, point.Y), bank.W);
        }

        // Darker away from the light, which draws the eye to the open water.
        color *= 1 - 0.24f * sideways * sideways * (1.2f - MathF.Min(up, 1) * 0.5f);
        return new Vector4(Screen(color, Glow.Rgb * (glow * beams * 0.34f)), 1);
    }

    private static Vector3 Screen(Vector3 color, Vector3 light) => color + (Vector3.One - color) * Vector3.Min(light, Vector3.One);

    private Vector3 WaterAt(Vector2 point, float up)
    {
        // One curve through all three colours, so that no line shows at the middle one.
        float t = Scalar.Clamp01(up + 0.07f * Grain.At(point.X / Width, point.Y * 0.4f));
        Vector3 control = 1.5f * Middle.Rgb - (Top.Rgb + Bottom.Rgb) / 4;
        return Vector3.Lerp(Vector3.Lerp(Bottom.Rgb, control, t), Vector3.Lerp(control, Top.Rgb, t), t);
    }

    /// <summary>The underside of the surface, which recedes from the top edge into the haze.</summary>
    private float RipplesAt(Vector2 point, float up)
    {
        const float horizon = 0.74f;
        float near = (up - horizon) / (1 - horizon);
        if (near <= 0)
            return 0;

        // Crests are where two cloudy patterns pass through zero.
        var onSurface = new Vector2(point.X, near < 1 ? 1.1f / (near + 0.35f) : 1.42f - 0.605f * near);
        float crest = MathF.Abs(Grain.At(onSurface * new Vector2(1.5f, 1)) + 0.5f * Grain.At(onSurface * new Vector2(2.5f, 1.7f)));
        float glint = MathF.Exp(-crest * 11) * Scalar.SmoothEdge(-0.3f, 0.3f, Grain.At(onSurface * 0.5f));
        return Ripples * glint * Scalar.SmoothEdge(0.2f, 1.1f, near) * 0.75f;
    }

    private void AddSpecks(Sheet picture, int height)
    {
        var random = new RandomGenerator(Seed);
        int width = (int)(height * Width);
        for (int speck = 0; speck < Specks; speck++)
        {
            float radius = height * (0.0014f + 0.005f * MathF.Pow(random.Value, 6));
            Vector3 light = Vector3.Lerp(Glow.Rgb, Vector3.One, 0.3f) * random.Range(0.08f, 0.45f) * (0.0018f * height / radius);

            // Clear of the top and bottom rows, which a round wall draws out into stripes.
            int reach = (int)radius + 1;
            (int centerX, int centerY) = (random.Range(0, width), random.Range(reach + 2, height - reach - 2));
            for (int y = centerY - reach; y <= centerY + reach; y++)
            {
                for (int x = centerX - reach; x <= centerX + reach; x++)
                {
                    float share = Scalar.SmoothEdge(radius, radius * 0.3f, new Vector2(x - centerX, y - centerY).Length());
                    picture.Pixels[y * width + (x + width) % width] += new Vector4(light * share, 0);
                }
            }
        }
    }
}

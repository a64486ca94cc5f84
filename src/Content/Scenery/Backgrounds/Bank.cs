namespace Marindel3.Content.Scenery;

/// <summary>One layer of a background: ground that rises to both sides of a valley, and what lies and grows on it.</summary>
public sealed record Bank
{
    // Beyond this much blur, half the pixels each way are as good.
    private const float BlurForHalfSize = 0.002f;

    // The ground leans back: this much depth for each unit of height.
    private const float Lean = 0.55f;

    // The foot of the picture is behind the gravel.
    private const float Hidden = 0.045f;

    private const float ValleyHalfWidth = 0.74f;

    private static readonly Vector3 Sun = new Vector3(-0.32f, 0.78f, 0.52f).Normalized;

    /// <summary>How much of it the water in front hides, from 0 to 1.</summary>
    public required float Haze { get; init; }

    public float Blur { get; init; }

    /// <summary>The height of the ground in the valley.</summary>
    public float Floor { get; init; } = 0.1f;

    /// <summary>How much higher the ground is far from the valley.</summary>
    public float Rise { get; init; }

    /// <summary>Where the valley is, from 0 to 2.</summary>
    public float Valley { get; init; } = 1;

    /// <summary>Above one, the valley is wide and its sides are steep.</summary>
    public float Steepness { get; init; } = 1;

    public Color Ground { get; init; } = Color.Gray;

    public Color Moss { get; init; }

    public Feature[] Features { get; init; } = [];

    public float HeightAt(float x) =>
        Hidden + Floor + Rise * Upland(x) * (1 + 0.9f * Grain.At(x / Seascape.Width, Valley)) + 0.025f * Grain.At(
            x / Seascape.Width, Floor);

    /// <summary>From 0 in the valley to 1 where the side walls of a tank are.</summary>
    public float Upland(float x)
    {
        float fromValley = Scalar.PingPong(x - Valley, Seascape.Width / 2);
        return MathF.Pow(Scalar.SmoothEdge(-0.06f, ValleyHalfWidth, fromValley), Steepness);
    }

    public static float DepthAt(float y) => -Lean * y;

    internal Sheet Paint(int height, RandomGenerator random)
    {
        height = Blur > BlurForHalfSize ? height / 2 : height;
        var relief = new Relief((int)(height * Seascape.Width), height, wrapsVertically: false);
        LayGround(relief);
        foreach (Feature feature in Features)
            feature.Strew(relief, this, random);

        Sheet sheet = new ReliefLight(Sun, Reach: 0.04f, Moss).Shade(relief);
        sheet.Blur(Blur);
        return sheet;
    }

    /// <summary>Water takes the red out of what lies behind it before it hides it, and lies thickest at its foot.</summary>
    internal Vector3 SeenThrough(Vector3 water, Vector3 color, float y)
    {
        Vector3 hue = water / MathF.Max(MathF.Max(water.X, water.Y), MathF.Max(water.Z, 0.01f));
        float haze = Haze + (1 - Haze) * Haze * 0.5f * Scalar.SmoothEdge(Floor + Rise * 0.6f + 0.05f, 0, y);
        return Vector3.Lerp(color * Vector3.Lerp(Vector3.One, hue, MathF.Min(Haze * 1.1f, 1)) * 0.95f, water, haze);
    }

    private void LayGround(Relief relief)
    {
        for (int x = 0; x < relief.Width; x++)
        {
            float top = HeightAt(relief.PointOf(x, 0).X);
            for (int y = 0; y < Math.Min(top * relief.Height, relief.Height); y++)
                relief.Set(relief.IndexOf(x, y), DepthAt(relief.PointOf(x, y).Y) - 0.01f, new Vector4(Ground.Rgb, 0.25f));
        }
    }
}

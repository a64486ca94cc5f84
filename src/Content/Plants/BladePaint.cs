namespace Marindel3.Content.Plants;

/// <summary>A whole leaf with a midrib, veins and the swellings between them.</summary>
public sealed class BladePaint : LeafPaint
{
    /// <summary>Alpha is how strongly the veins show.</summary>
    public Color Veins { get; init; }

    /// <summary>Its half-width as a share of the leaf's.</summary>
    public float Midrib { get; init; } = 0.05f;

    /// <summary>The number of veins on each side that run from base to tip.</summary>
    public float LongVeins { get; init; }

    /// <summary>The number of veins on each side that run from the midrib to the edge.</summary>
    public float SideVeins { get; init; }

    /// <summary>By how many of their spacings side veins sweep towards the tip.</summary>
    public float Sweep { get; init; } = 1.5f;

    /// <summary>How much the leaf swells between its veins.</summary>
    public float Quilting { get; init; } = 0.15f;

    /// <summary>The colour of the rim; alpha is how strongly it shows.</summary>
    public Color Rim { get; init; }

    /// <summary>The colour of blotches; alpha is how strongly they show.</summary>
    public Color Blotches { get; init; }

    public override bool IsCutOut => false;

    internal override void Paint(LeafTile tile, LeafOutline outline, LeafColors colors, float aspect, RandomGenerator random)
    {
        var noiseStart = random.InsideUnitCircle * 100f;
        tile.Fill((across, along) =>
        {
            var onLeaf = new Vector2(across, along * aspect * 2f);
            float Grain(float frequency) => Noise.Sample(noiseStart.X + onLeaf.X * frequency, noiseStart.Y + onLeaf.Y * frequency);

            var outward = MathF.Min(MathF.Abs(across) / MathF.Max(outline.HalfWidth(along), 0.05f), 1f);
            var color = colors.At(along) * (0.8f + 0.24f * Grain(1.1f) + 0.16f * Grain(7f));
            color = Over(color, Blotches, Scalar.SmoothEdge(0.56f, 0.66f, Grain(3.2f) * 0.75f + Grain(9f) * 0.25f));
            color = Over(color, Rim, Scalar.SmoothEdge(0.6f, 1f, outward));
            return WithVeins(color, across, outward, outline.OnBlade(along) + (Grain(2f) - 0.5f) * 0.025f).WithAlpha(1f);
        });
    }

    private static Color Over(Color below, Color paint, float cover) => Color.Lerp(below, paint, paint.A * cover);

    /// <summary>0 on a vein, 1 half-way to the next.</summary>
    private static float FromVein(float phase) => 2f * MathF.Abs(phase - MathF.Round(phase));

    private Color WithVeins(Color color, float across, float outward, float onBlade)
    {
        var sidePhase = onBlade * SideVeins - Sweep * outward * (0.7f + 0.3f * outward) + (across < 0f ? 0.4f : 0f);
        var fromSide = SideVeins > 0f ? FromVein(sidePhase) : 1f;
        var fromLong = LongVeins > 0f ? FromVein(outward * (LongVeins + 0.5f)) : 1f;
        var midrib = Midrib * (1.2f - 0.8f * onBlade);
        var fromMidrib = MathF.Abs(across) / midrib;

        var swelling = MathF.Sqrt(fromSide) * MathF.Sqrt(fromLong) * MathF.Min(0.3f + fromMidrib / 6f, 1f);
        color *= 1f + Quilting * (swelling - 0.6f) * 2f;

        // Where there are both kinds, the side veins are the fine rungs between the long ones.
        var side = (1f - Scalar.SmoothEdge(0.03f, 0.2f, fromSide)) * (LongVeins > 0f ? 0.25f : 0.65f - 0.35f * outward);
        var lengthwise = (1f - Scalar.SmoothEdge(0.03f, 0.22f, fromLong)) * 0.6f;
        return Over(color, Veins, MathF.Max(MathF.Max(side, lengthwise), 1f - Scalar.SmoothEdge(0.5f, 1.3f, fromMidrib)));
    }
}

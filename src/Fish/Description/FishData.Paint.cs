namespace Finwork3;

public sealed partial class FishData
{
    /// <summary>Fill indices from here on name the built-in fills, which are the same in every fish.</summary>
    public const int BasePatternSeperatorIdx = 10000;

    public const int BaseFillIdx = BasePatternSeperatorIdx;
    public const int BaseReflectionFillIdx = BasePatternSeperatorIdx + 1;
    public const int BaseBumpFillIdx = BasePatternSeperatorIdx + 2;

    // White, black, a flat normal, and greys. Descriptions hold indices into this, so the order is fixed.
    private static readonly TexFill[] BasePatterns =
    [
        new(Color.White), new(Color.Black), new(new Color(0.5f, 0.5f, 1)),
        .. new[] { 0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f, 0.45f, 0.55f }.Select(
            grey => new TexFill(new Color(grey, grey, grey))),
    ];

    public TexFill[] FillPatterns { get; set; } = [];

    /// <summary>The first fills are the base colours: recolouring turns them, and crossing mixes them pairwise.</summary>
    public int NumBaseFillPatterns { get; set; } = 2;

    /// <summary>The paint of the body's side, which also covers the upright fins.</summary>
    public TextureData TextureData { get; set; } = new();

    public TextureData InnerGillTextureData { get; set; } = new();

    public TextureData InnerMouthTextureData { get; set; } = new();

    /// <summary>Lies under the markings of every part.</summary>
    public TextureLayer ScaleTextureData { get; set; } = new();

    /// <summary>Lies over the markings of every part.</summary>
    public TextureLayer NoiseTextureData { get; set; } = new();

    public TextureLayer AutoEyeTextureData { get; set; } = new();

    public TextureLayer AutoGillTextureData { get; set; } = new();

    public TextureLayer AutoUpperLipTextureData { get; set; } = new();

    public TextureLayer AutoLowerLipTextureData { get; set; } = new();

    public Color ToothBaseColor { get; set; } = Color.Black;

    public Color ToothTipColor { get; set; } = Color.White;

    /// <summary>The body's place in the atlas.</summary>
    public TextureUVRect UvRect { get; set; }

    /// <summary>
    /// A copy whose base colours are turned round the colour wheel by a share of a full turn. It shares the source's shape.
    /// </summary>
    public static FishData Recolor(FishData source, float hueOffset, string? name = null, bool persist = false)
    {
        FishData copy = source.Clone<FishData>();
        (copy.Name, copy.CanBePersisted) = (name ?? NewUUID(), persist);
        copy.FillPatterns = [.. source.FillPatterns.Select((fill, index) => index < source.NumBaseFillPatterns ? TurnFill(fill) : fill)];
        (copy.ScaleTextureData, copy.NoiseTextureData) = (TurnLayer(source.ScaleTextureData), TurnLayer(source.NoiseTextureData));
        return copy;

        TexFill TurnFill(TexFill fill) =>
            fill with
            {
                BackgroundColor = AddHueOffset(fill.BackgroundColor, hueOffset),
                TextureColor = AddHueOffset(fill.TextureColor, hueOffset),
            };

        // A layer's alpha is its strength, which has nothing to do with its hue.
        TextureLayer TurnLayer(TextureLayer layer) => layer with
        {
            LayersColor =
                [.. layer.LayersColor.Select(pass => pass with { Color = AddHueOffset(pass.Color, hueOffset).WithAlpha(pass.Color.A) })],
        };
    }

    /// <summary>The result is opaque.</summary>
    public static Color AddHueOffset(Color color, float hueOffset)
    {
        (float hue, float saturation, float value) = color.ToHsv();
        return Color.FromHsv(Scalar.Repeat(hue + hueOffset, 1), saturation, value);
    }

    public TexFill? GetFillPattern(int index) =>
        FillPatterns.ElementAtOrDefault(index) ?? BasePatterns.ElementAtOrDefault(index - BasePatternSeperatorIdx);
}

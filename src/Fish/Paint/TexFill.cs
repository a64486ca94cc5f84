namespace Finwork3;

/// <summary>A plain colour, or a repeating pattern over one.</summary>
public sealed record TexFill(Color BackgroundColor)
{
    /// <summary>The pattern's id; none for a plain colour.</summary>
    public long? TexIdx { get; init; }

    public Color TextureColor { get; init; } = BackgroundColor;

    /// <summary>Of one repetition, in the units of the texture's view.</summary>
    public Vector2 Size { get; init; } = Vector2.One;

    public BlendMode BlendMode { get; init; }

    /// <summary>None for a plain colour, and for a pattern that the atlas lacks.</summary>
    public SourceTextureData? FillTextureData => TexIdx is { } id ? PatternManager.Instance.GetData(id) : null;
}

namespace Tessmar.Host.Widgets;

/// <summary>The look of a rounded rectangle. Lengths are in canvas units; whatever is left out is not drawn.</summary>
public sealed record ShapeStyle
{
    /// <summary>A radius that makes a pill or a circle of any rectangle.</summary>
    public const float Round = 10_000;

    public float Radius { get; init; }

    public Corners Corners { get; init; } = Corners.All;

    public Gradient Fill { get; init; }

    /// <summary>Drawn inside the outline, over the fill.</summary>
    public Gradient Border { get; init; }

    public float BorderWidth { get; init; }

    /// <summary>A darker edge along the bottom, which makes a button look thick.</summary>
    public Color Lip { get; init; }

    public float LipHeight { get; init; }

    /// <summary>How far the top lies below the rectangle's, as that of a pressed button does.</summary>
    public float Sink { get; init; }

    /// <summary>The opacity of a white sheen that fades from the top.</summary>
    public float Gloss { get; init; }

    public ShapeShadow Shadow { get; init; }
}

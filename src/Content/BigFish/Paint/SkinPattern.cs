namespace Marindel3.Content.BigFish;

/// <summary>The cells of the pattern atlas: first the stencils, then the patterns that repeat.</summary>
public enum SkinPattern
{
    Disc,
    CircleSmooth50p,

    /// <summary>Rises with v.</summary>
    Edge,

    /// <summary>Strongest halfway up.</summary>
    Band,

    /// <summary>Rises slowly with v, and is soft at its other sides too.</summary>
    Fade,
    Slit,
    Lip,
    Noise,
    Scales,
    Spots,

    /// <summary>Larger spots in the same places, for their rims.</summary>
    Halos,
    Blotches,
    Bars,
    Streaks,
    Checker,
    Specks,
}

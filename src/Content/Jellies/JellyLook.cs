using Marindel3.Content.Fish;
using Marindel3.Content.Yaml;

namespace Marindel3.Content.Jellies;

/// <summary>A species of jellyfish. Lengths are an adult's, in tank units; the alpha of a colour is how solid the jelly is there.</summary>
public sealed record JellyLook : IValidated
{
    /// <summary>The radius at the rim.</summary>
    public required float Radius { get; init; }

    public required float Height { get; init; }

    /// <summary>Below 1 the bell is a cone, above 1 it bulges out over its rim.</summary>
    public float Fullness { get; init; } = 1;

    /// <summary>The share of the height that is solid jelly.</summary>
    public float Thickness { get; init; } = 0.3f;

    /// <summary>An even number of scallops round the rim.</summary>
    public int Lobes { get; init; } = 16;

    public float LobeDepth { get; init; } = 0.05f;

    /// <summary>How far a stroke squeezes the rim, as a share of the radius.</summary>
    public float Pulse { get; init; } = 0.18f;

    /// <summary>From the top of the bell to its rim.</summary>
    public required Gradient Outside { get; init; }

    public required Gradient Inside { get; init; }

    public Spokes[] Stripes { get; init; } = [];

    /// <summary>On the inside.</summary>
    public Spokes[] Canals { get; init; } = [];

    public Color Spots { get; init; }

    /// <summary>The four horseshoes round the stomach.</summary>
    public Color Clover { get; init; }

    public required Trailers Tentacles { get; init; }

    public required Trailers Arms { get; init; }

    /// <summary>Where the arms start, from 0 at the middle of the bell to 1 at its rim.</summary>
    public float ArmSpread { get; init; } = 0.17f;

    /// <summary>Knobbly arms like a cauliflower, in place of frilled ribbons.</summary>
    public bool Clustered { get; init; }

    /// <summary>The colour by which it is matched when crossed.</summary>
    public required Color Tint { get; init; }

    /// <summary>The two colours between which it glows at night.</summary>
    public required Color[] Glow { get; init; }

    public IEnumerable<string> FindProblems()
    {
        if (Glow.Length != 2)
            yield return "a glow needs two colours";
        if (Lobes is not (8 or 12 or 16))
            yield return "a rim has 8, 12 or 16 lobes";
        if (Tentacles.Count % JellyGenerator.SkirtRepeats != 0)
            yield return $"the number of tentacles must be a multiple of {JellyGenerator.SkirtRepeats}";
    }
}

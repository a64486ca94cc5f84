using Marindel3.Content.Yaml;

namespace Marindel3.Content.Fish;

/// <summary>
/// One marking: a shape or a repeating pattern, filled with a colour. With neither, it covers everything it is allowed to.
/// </summary>
public sealed record PaintLayer : IValidated
{
    /// <summary>A stroke along this line, <see cref="Width"/> wide. With several widths it swells and tapers through them.</summary>
    public Outline? Band { get; init; }

    public float[]? Widths { get; init; }

    /// <summary>The inside of this closed curve.</summary>
    public Outline? Patch { get; init; }

    /// <summary>A disc, <see cref="Width"/> across, at each of these points.</summary>
    public Outline? Spots { get; init; }

    /// <summary>Scattered discs, <see cref="Width"/> across and about this far apart.</summary>
    public float Dots { get; init; }

    /// <summary>A mesh of lines, <see cref="Width"/> wide, round cells of about this size.</summary>
    public float Net { get; init; }

    /// <summary>
    /// Lines, <see cref="Width"/> wide and this far apart, at <see cref="Angle"/> or in rings round <see cref="Around"/>.
    /// </summary>
    public float Stripes { get; init; }

    /// <summary>Blotches of about this size, which take up a share of <see cref="Cover"/>.</summary>
    public float Mottle { get; init; }

    /// <summary>A margin of this width round the free edge of a fin.</summary>
    public float Rim { get; init; }

    /// <summary>This length of the ends of a fin's rays.</summary>
    public float Tips { get; init; }

    public float Width { get; init; } = 2f;

    /// <summary>Degrees anticlockwise from the length of the fish.</summary>
    public float Angle { get; init; }

    public Vector2? Around { get; init; }

    /// <summary>From 0 for parallel stripes, through forking ones, to 1 for a maze.</summary>
    public float Chaos { get; init; }

    public float Cover { get; init; } = 0.5f;

    /// <summary>Its alpha is the opacity of the paint.</summary>
    public required Color Color { get; init; }

    /// <summary>The colour of a line round the marking.</summary>
    public Color? Edge { get; init; }

    public float EdgeWidth { get; init; } = 1f;

    /// <summary>The width over which the marking blurs into the ground.</summary>
    public float Soft { get; init; } = 0.7f;

    /// <summary>How far its outline wanders.</summary>
    public float Wobble { get; init; } = 0.4f;

    /// <summary>How far its outline jumps from scale to scale.</summary>
    public float Speckle { get; init; }

    /// <summary>From 0 for pigment to 1 for a metallic, shining colour.</summary>
    public float Glow { get; init; }

    public FishParts On { get; init; } = FishParts.Trunk;

    /// <summary>Keeps the marking inside this closed curve, fading out over <see cref="Fade"/>.</summary>
    public Outline? Within { get; init; }

    public float Fade { get; init; } = 4f;

    public IEnumerable<string> FindProblems()
    {
        bool[] shapes =
            [Band is not null, Patch is not null, Spots is not null, Dots > 0, Net > 0, Stripes > 0, Mottle > 0, Rim > 0, Tips > 0];
        if (shapes.Count(given => given) > 1)
        {
            yield return "a layer has one of band, patch, spots, dots, net, stripes, mottle, rim and tips";
        }

        if (Band?.Points.Length < 2 || Widths?.Length < 2 || Patch?.Points.Length < 3 || Within?.Points.Length < 3)
        {
            yield return "a band needs two points and two widths, a closed curve three points";
        }
    }
}

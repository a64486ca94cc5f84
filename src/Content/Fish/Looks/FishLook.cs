using Marindel3.Content.Yaml;
using Marindel3.Gfx;

namespace Marindel3.Content.Fish;

/// <summary>
/// A species of ordinary fish as the catalogue describes it. It is drawn from its left side, with x from 0 at the snout to 100 at
/// the root of the tail and y upwards from the spine; all lengths but <see cref="Size"/> are in that unit.
/// </summary>
public sealed record FishLook : IValidated
{
    /// <summary>From snout to tail root, in tank units.</summary>
    public required float Size { get; init; }

    /// <summary>The upper profile, from snout to tail root.</summary>
    public required Outline Back { get; init; }

    /// <summary>The lower profile, which starts at the same point.</summary>
    public required Outline Belly { get; init; }

    /// <summary>The greatest thickness.</summary>
    public float Width { get; init; } = 16f;

    /// <summary>From 0 for a fish that is thickest halfway up to 1 for one with a flat underside.</summary>
    public float FlatBelly { get; init; }

    /// <summary>Where the gill cover ends.</summary>
    public float Head { get; init; } = 27f;

    /// <summary>Off for a fish whose gills open through a short slit before the pectoral fin, as in puffers and boxfish.</summary>
    public bool GillCover { get; init; } = true;

    /// <summary>The corner of the mouth, from the snout.</summary>
    public Vector2 Mouth { get; init; } = new(5f, -1.5f);

    public required EyeLook Eye { get; init; }

    /// <summary>The ground colour, from back to belly.</summary>
    public required Gradient Skin { get; init; }

    /// <summary>Scales along the body.</summary>
    public int Scales { get; init; } = 32;

    /// <summary>How plainly the scales show, from 0 to 1.</summary>
    public float Relief { get; init; } = 0.5f;

    public float Shininess { get; init; } = 0.5f;

    /// <summary>The colour of the fins that have none of their own.</summary>
    public required Gradient Fins { get; init; }

    public required FinLook Dorsal { get; init; }

    public required FinLook Anal { get; init; }

    public required FinLook Tail { get; init; }

    public required FinLook Pectoral { get; init; }

    public required FinLook Pelvic { get; init; }

    public FinLook? Barbel { get; init; }

    /// <summary>The markings, painted in this order.</summary>
    public PaintLayer[] Paint { get; init; } = [];

    public FishSwimType Swims { get; init; }

    public FishSocialType Social { get; init; }

    /// <summary>Its rank in a quarrel.</summary>
    public int Boldness { get; init; }

    public IEnumerable<string> FindProblems()
    {
        if (Size <= 0f || Width <= 0f || Scales <= 0 || Eye.Radius <= 0f)
        {
            yield return "size, width, scales and the radius of the eye must be above 0";
        }

        if (Back.Points[0] != Belly.Points[0] || Back.Points[0].X != 0f || Back.Points[^1].X != 100f || Belly.Points[^1].X != 100f)
        {
            yield return "back and belly must start at the same point with x = 0, and end at x = 100";
        }

        if (new[] { Dorsal, Anal, Pectoral, Pelvic, Barbel }.Any(fin => fin?.Edge.Points.Length < 3))
        {
            yield return "the edge of a fin needs at least three points";
        }
    }
}

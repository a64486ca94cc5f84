using Marindel3.Content.Fish;

namespace Marindel3.Content.BigFish;

/// <summary>
/// The colours that breeding mixes and recolouring turns. Lines are x and how far round the body, from 0 on the back to 100.
/// </summary>
public sealed record CoatLook
{
    public required Color Back { get; init; }

    public required Color Flank { get; init; }

    public required Color Belly { get; init; }

    public Outline FlankLine { get; init; } = new("0,30 50,28 90,36 98,100");

    /// <summary>It is closed downwards from its last point. A ray needs none: all its underside is belly.</summary>
    public Outline BellyLine { get; init; } = new("0,55 20,66 50,66 80,70 94,100");

    /// <summary>How wide the flank's and the belly's edge blur.</summary>
    public Vector2 Soft { get; init; } = new(6, 2);

    /// <summary>The length of a scale; none for smooth skin.</summary>
    public float? Scales { get; init; }

    public float Gloss { get; init; } = 0.35f;

    public float Mottle { get; init; } = 0.12f;
}

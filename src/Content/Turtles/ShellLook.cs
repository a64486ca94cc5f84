using Marindel3.Content.Fish;
using Marindel3.Content.Sculpting;

namespace Marindel3.Content.Turtles;

/// <summary>The form and colours of a turtle's shell. Lengths are shares of the shell's own.</summary>
public sealed record ShellLook
{
    public required float Width { get; init; }

    /// <summary>The height of the back above the rim.</summary>
    public required float Dome { get; init; }

    /// <summary>Above 0 the shell narrows to the rear like a heart, below 0 it widens.</summary>
    public float Taper { get; init; }

    public float Keel { get; init; }

    /// <summary>The teeth of the rear rim.</summary>
    public float Serration { get; init; }

    /// <summary>From the oldest part of a scute to its edge.</summary>
    public required Gradient Scutes { get; init; }

    public required Color Seams { get; init; }

    /// <summary>Laid out round the oldest part of each scute: bands are rings, and lines and streaks are rays.</summary>
    public Mark[] ScuteMarks { get; init; } = [];

    /// <summary>Laid over the whole back.</summary>
    public Mark[] Marks { get; init; } = [];

    public required Color Rim { get; init; }

    public required Color Belly { get; init; }

    /// <summary>A blotch on every scute of the belly.</summary>
    public Color BellyBlotch { get; init; }
}

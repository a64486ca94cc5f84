using Marindel3.Content.Yaml;
using Marindel3.Gfx;

namespace Marindel3.Content.Snails;

/// <summary>A species of snail.</summary>
public sealed record SnailLook : IValidated
{
    /// <summary>The same for all, since the shells of a cross's parents are blended point by point.</summary>
    public const int OutlinePoints = 9;

    /// <summary>The scale of an adult, whose body is five units long at 1.</summary>
    public required float Size { get; init; }

    /// <summary>What one unit of the outline measures on the body.</summary>
    public required float ShellSize { get; init; }

    /// <summary>
    /// The section of the last whorl, as distances from the axis and depths below the tip, from the top round the outside to the bottom.
    /// Its two ends lie hidden in the whorl before.
    /// </summary>
    public required Vector2[] Outline { get; init; }

    public required float Whorls { get; init; }

    /// <summary>How many times larger the last whorl is than the one before.</summary>
    public required float Growth { get; init; }

    /// <summary>The Euler angles of the shell on the body. Unturned, its tip points up and its opening to the right.</summary>
    public required Vector3 Carried { get; init; }

    /// <summary>Moves the shell on the body: outwards from its axis, and towards its tip.</summary>
    public Vector2 Shift { get; init; }

    /// <summary>The colour of the first whorls, which fades into that of the shell.</summary>
    public required Color Tip { get; init; }

    public required Color Shell { get; init; }

    /// <summary>Multiplies the colour towards the bottom of each whorl.</summary>
    public Color Base { get; init; } = Color.White;

    public required SeashellTextureType Pattern { get; init; }

    public required Color PatternColor { get; init; }

    public float PatternsPerWhorl { get; init; } = 2;

    public required Color Skin { get; init; }

    public required Color Freckles { get; init; }

    public required Color Blotches { get; init; }

    public IEnumerable<string> FindProblems()
    {
        if (Outline.Length != OutlinePoints)
            yield return $"an outline has {OutlinePoints} points";
        if (Whorls <= 1 || Growth <= 1)
            yield return "whorls and growth have to be above 1";
    }
}

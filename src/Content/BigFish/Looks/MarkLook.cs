using Marindel3.Content.Fish;

namespace Marindel3.Content.BigFish;

/// <summary>A patch or, if it has a width, a line, in the coordinates of the coat's lines.</summary>
public sealed record MarkLook
{
    public required Outline Edge { get; init; }

    public float? Width { get; init; }

    /// <summary>None for a mark that is only its pattern.</summary>
    public Color? Color { get; init; }

    public PatternLook? Pattern { get; init; }

    public float Soft { get; init; } = 0.4f;

    /// <summary>Stripes stand in a row.</summary>
    public int Count { get; init; } = 1;

    public float Spacing { get; init; }
}

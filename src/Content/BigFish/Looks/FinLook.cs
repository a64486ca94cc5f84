using Finwork3;
using Marindel3.Content.Fish;

namespace Marindel3.Content.BigFish;

/// <summary>A fin, or another part that sticks out like one.</summary>
public sealed record FinLook
{
    public required BodyExtensionType Type { get; init; }

    /// <summary>
    /// From the front of the root round to its rear, as x and the distance from the body. An upright tail is given in the side view, from
    /// its lower tip along the front to its upper tip and back. A manta's lobe has its height as x, and reaches forwards.
    /// </summary>
    public required Outline Edge { get; init; }

    /// <summary>The height at which a paired fin is set.</summary>
    public float Y { get; init; }

    /// <summary>Degrees by which a paired fin points below the level.</summary>
    public float Droop { get; init; }

    /// <summary>For a part that starts inside the body: its x and its distance from the middle.</summary>
    public Vector2 Inside { get; init; }

    public float Thickness { get; init; } = 1.2f;

    /// <summary>Finlets stand in a row.</summary>
    public int Count { get; init; } = 1;

    public float Spacing { get; init; }

    /// <summary>None for that of the back.</summary>
    public Color? Color { get; init; }

    public Color? Tip { get; init; }

    /// <summary>The underside of a paired fin has the colour of the belly.</summary>
    public bool Pale { get; init; }

    public bool Rays { get; init; }

    public PatternLook? Pattern { get; init; }
}

namespace Marindel3.Content.Fish;

/// <summary>The shape and the ground colour of one fin.</summary>
public sealed record FinLook
{
    /// <summary>
    /// The free edge. Dorsal and anal fins give x along the body and the height from it, front to back. The tail gives offsets from
    /// its root, top to bottom; if the last is level with the root, the lower half mirrors the upper. The others give offsets from
    /// <see cref="At"/>.
    /// </summary>
    public required Outline Edge { get; init; }

    /// <summary>Where a paired fin or barbel is rooted; a pelvic fin's height is measured from the belly.</summary>
    public Vector2 At { get; init; }

    /// <summary>Scales the offsets of the edge.</summary>
    public float Size { get; init; } = 1f;

    /// <summary>From root to edge; alpha is the opacity of the membrane. Without it, the fin has the look's colour for all fins.</summary>
    public Gradient? Color { get; init; }

    public int Rays { get; init; } = 14;

    /// <summary>The share of the fin, from the front, whose rays are stiff spines.</summary>
    public float Spines { get; init; }

    /// <summary>How far the membrane is cut back between the spines, as a share of their length.</summary>
    public float Notch { get; init; } = 0.2f;

    /// <summary>The share of the membrane that runs on along each spine like the vane of a feather.</summary>
    public float Vane { get; init; } = 0.25f;

    /// <summary>How far the skin of the body runs onto the fin.</summary>
    public float Flesh { get; init; } = 3f;

    /// <summary>Degrees by which a paired fin is tipped from upright towards level, as in fish that rest on the ground.</summary>
    public float Roll { get; init; }
}

using Marindel3.Content.Fish;
using Marindel3.Content.Sculpting;

namespace Marindel3.Content.Seahorses;

/// <summary>A species of seahorse. All share one body, a little over two units tall, and differ in size, spines and paint.</summary>
public sealed record SeahorseLook
{
    public required float Scale { get; init; }

    /// <summary>From 0 for blunt knobs to 1 for long thorns.</summary>
    public float Spikes { get; init; }

    /// <summary>From belly to back.</summary>
    public required Gradient Skin { get; init; }

    /// <summary>On the whole animal.</summary>
    public Mark[] Marks { get; init; } = [];

    public Mark[] HeadMarks { get; init; } = [];

    public Mark[] TailMarks { get; init; } = [];

    /// <summary>The tips of the knobs and spines.</summary>
    public required Color Tips { get; init; }

    /// <summary>From root to edge.</summary>
    public required Gradient Fins { get; init; }

    public required Color Iris { get; init; }
}

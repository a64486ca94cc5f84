using Marindel3.Content.Yaml;
using Marindel3.Gfx.Plant;

namespace Marindel3.Content.Plants;

/// <summary>An entry of the plants' content file: how a species grows and how it is painted.</summary>
public sealed class PlantSpecies : IValidated
{
    /// <summary>The shape of a plant whose leaves rise from the ground. A species has either this or <see cref="Stems"/>.</summary>
    public StemPropertiesRoot? Rosette { get; init; }

    public StemPropertiesStem? Stems { get; init; }

    public required LeafOutline Outline { get; init; }

    public required LeafPaint Paint { get; init; }

    /// <summary>Each leaf takes one of these.</summary>
    public required LeafColors[] Leaves { get; init; }

    /// <summary>None for leaves that are alike on both sides.</summary>
    public LeafColors? Underside { get; init; }

    public required Color Stalk { get; init; }

    public StemProperties Shape => (StemProperties?)Rosette ?? Stems!;

    public IEnumerable<string> FindProblems()
    {
        (bool Holds, string Rule)[] rules =
        [
            (Rosette is null != Stems is null, "a plant has either a rosette or stems"),
            (Leaves.Length > 0, "a plant needs the colours of at least one leaf"),
            (Outline is { Base: > 0f, Tip: > 0f, Rows: >= 1, Stalk: >= 0f and < 1f },
                "the outline needs a base, a tip, a row and room for a blade"),
            (Rosette is null or { BonesPerLeaf: >= 2, Leafes.Min: >= 2f }, "a rosette needs at least 2 leaves of 2 bones"),
            (Stems is null or { Nodes.Min: >= 1f, Length.Min: > 0f, CircleDetailSteps: >= 3 }, "a stem needs a length, a node and 3 sides"),
            (Shape is null or { LeafMeshProperties: { Length.Min: > 0f, Width.Min: > 0f } }, "a leaf needs a length and a width"),
        ];
        return rules.Where(rule => !rule.Holds).Select(rule => rule.Rule);
    }
}

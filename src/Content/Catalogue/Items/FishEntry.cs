/*
 * Supplies what SpeciesEntry leaves open for an ordinary fish, adding the spread between
 * individuals and a say in whether it can be caught.
 */
using Marindel3.Content.Fish;
using Marindel3.Gfx;
using Marindel3.Logic;

namespace Marindel3.Content.Catalogue;

/// <summary>An ordinary fish.</summary>
public sealed record FishEntry : SpeciesEntry
{
    public required FishLook Look { get; init; }

    /// <summary>How far individuals may differ.</summary>
    public CreaturePtFishPhenotypeParameters Variation { get; init; } = new();

    public bool Catchable { get; init; } = true;

    protected override CreatureType Type => CreatureType.Fish;

    protected override bool IsCatchable => Catchable;

    /// <summary>
    /// Not null even when the entry names no variation, so UsePhenotypeParameters is then still
    /// set.
    /// </summary>
    protected override CreaturePtFishPhenotypeParameters Phenotypes => Variation;

    protected override CreatureGfxData CreateLook(string id) => FishGenerator.Register(id, Look);
}

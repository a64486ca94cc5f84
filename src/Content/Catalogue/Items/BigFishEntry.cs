/*
 * Supplies what SpeciesEntry leaves open for a big fish or ray; the look is built from the entry
 * only when the prototype's graphics source is called.
 */
using Marindel3.Content.BigFish;
using Marindel3.Gfx;
using Marindel3.Logic;

namespace Marindel3.Content.Catalogue;

/// <summary>A big fish or, if it has wings, a ray.</summary>
public sealed record BigFishEntry : SpeciesEntry
{
    public required BigFishLook Look { get; init; }

    protected override CreatureType Type => Look.Wings is null ? CreatureType.BigFish : CreatureType.Ray;

    protected override float PriceFactor => 2;

    /// <summary>
    /// Lower than the -1 of other creatures, unless the entry gives its own Health.
    /// </summary>
    protected override int UsualHealth => -3;

    protected override CreatureGfxData CreateLook(string id) => new BigFishGfxData { FishDataFW3 = BigFishBuilder.Build(id, Look) };
}

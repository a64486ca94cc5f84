/*
 * Supplies the type and look of a seahorse to SpeciesEntry, which works out times, margin and
 * price from the level.
 */
using Marindel3.Content.Seahorses;
using Marindel3.Gfx;
using Marindel3.Logic;

namespace Marindel3.Content.Catalogue;

/// <summary>A seahorse.</summary>
public sealed record SeahorseEntry : SpeciesEntry
{
    public required SeahorseLook Look { get; init; }

    protected override CreatureType Type => CreatureType.Seahorse;

    protected override CreatureGfxData CreateLook(string id) => SeahorseGenerator.Register(id, Look);
}

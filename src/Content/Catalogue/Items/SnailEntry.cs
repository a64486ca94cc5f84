/*
 * Supplies the type and look of a snail to SpeciesEntry; in the rules its creature type is
 * Seashell.
 */
using Marindel3.Content.Snails;
using Marindel3.Gfx;
using Marindel3.Logic;

namespace Marindel3.Content.Catalogue;

/// <summary>A snail.</summary>
public sealed record SnailEntry : SpeciesEntry
{
    public required SnailLook Look { get; init; }

    protected override CreatureType Type => CreatureType.Seashell;

    protected override CreatureGfxData CreateLook(string id) => SnailGenerator.Register(id, Look);
}

/*
 * Supplies the type and look of a turtle to SpeciesEntry, which fills in whatever times and
 * margins the entry omits.
 */
using Marindel3.Content.Turtles;
using Marindel3.Gfx;
using Marindel3.Logic;

namespace Marindel3.Content.Catalogue;

/// <summary>A turtle.</summary>
public sealed record TurtleEntry : SpeciesEntry
{
    public required TurtleLook Look { get; init; }

    protected override CreatureType Type => CreatureType.Turtle;

    protected override CreatureGfxData CreateLook(string id) => TurtleGenerator.Register(id, Look);
}

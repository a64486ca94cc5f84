/*
 * Supplies the type and look of a starfish to SpeciesEntry, which calls for the look only through
 * the prototype's graphics source.
 */
using Marindel3.Content.Starfish;
using Marindel3.Gfx;
using Marindel3.Logic;

namespace Marindel3.Content.Catalogue;

/// <summary>A starfish.</summary>
public sealed record StarfishEntry : SpeciesEntry
{
    public required StarfishLook Look { get; init; }

    protected override CreatureType Type => CreatureType.Starfish;

    protected override CreatureGfxData CreateLook(string id) => StarfishGenerator.Register(id, Look);
}

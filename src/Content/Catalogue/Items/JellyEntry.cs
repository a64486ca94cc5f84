/*
 * Supplies the type and look of a jellyfish to SpeciesEntry, which sets the rest and delays
 * registering the look.
 */
using Marindel3.Content.Jellies;
using Marindel3.Gfx;
using Marindel3.Logic;

namespace Marindel3.Content.Catalogue;

/// <summary>A jellyfish.</summary>
public sealed record JellyEntry : SpeciesEntry
{
    public required JellyLook Look { get; init; }

    protected override CreatureType Type => CreatureType.Jellyfish;

    protected override CreatureGfxData CreateLook(string id) => JellyGenerator.Register(id, Look);
}

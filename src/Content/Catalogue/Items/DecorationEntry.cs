/*
 * Makes the prototype of an ornament by looking up its model by name and copying over the
 * placement rules, while the model itself is referred to by resource path.
 */
using Marindel3.Content.Decorations;
using Marindel3.Gfx;
using Marindel3.Logic;

namespace Marindel3.Content.Catalogue;

/// <summary>An ornament.</summary>
public sealed record DecorationEntry : ItemEntry
{
    /// <summary>How much of a tank's decoration capacity it takes.</summary>
    public int Weight { get; init; } = 5;

    /// <summary>Its name in the <see cref="DecorationLibrary"/>.</summary>
    public required string Look { get; init; }

    public override ItemPt ToPrototype(Listing listing)
    {
        // The first use of Kinds reads all the decoration files, so an error in any of them
        // surfaces here too.
        var data = DecorationLibrary.Kinds.GetValueOrDefault(Look) ?? throw listing.Error($"there is no decoration model \"{Look}\"");
        var placement = new DecorationGfxDataWrapper
        {
            CanBeRotatedFree = data.CanBeRotatedFree,
            CanBePlacedOnTopOfOthers = data.CanBePlacedOnTopOfOthers,
            PlaceSpheres = data.PlaceSpheres,
            GfxDataResourcePath = DecorationLibrary.PathOf(Look),
        };
        return new DecorationPt { Shop = ShopData(listing), Weight = Weight, GfxDataWrapper = placement };
    }
}

using Marindel3.Gfx;
using Marindel3.Logic;

namespace Marindel3.Content.Catalogue;

/// <summary>An ornament.</summary>
public sealed record DecorationEntry : ItemEntry
{
    /// <summary>How much of a tank's decoration capacity it takes.</summary>
    public int Weight { get; init; } = 5;

    public required DecorationGfxDataWrapper Placement { get; init; }

    public override ItemPt ToPrototype(Listing listing) => Placement.PlaceSpheres.Length == 0
        ? throw listing.Error("a decoration needs at least one placement sphere")
        : new DecorationPt { Shop = ShopData(listing), Weight = Weight, GfxDataWrapper = Placement };
}

using Marindel3.Gfx;
using Marindel3.Logic;

namespace Marindel3.Content.Catalogue;

/// <summary>A floor.</summary>
public sealed record GravelEntry : ItemEntry
{
    public required GravelGfxData Look { get; init; }

    protected override float PriceFactor => 2;

    public override ItemPt ToPrototype(Listing listing) => new GravelPt { Shop = ShopData(listing), GfxData = Look };
}

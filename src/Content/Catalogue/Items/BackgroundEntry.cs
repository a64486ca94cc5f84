using Marindel3.Gfx;
using Marindel3.Logic;

namespace Marindel3.Content.Catalogue;

/// <summary>A backdrop.</summary>
public sealed record BackgroundEntry : ItemEntry
{
    public required BackgroundGfxData Look { get; init; }

    protected override float PriceFactor => 2.5f;

    public override ItemPt ToPrototype(Listing listing) => new BackgroundPt { Shop = ShopData(listing), GfxData = Look };
}

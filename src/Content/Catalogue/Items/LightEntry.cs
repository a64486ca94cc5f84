using Marindel3.Gfx;
using Marindel3.Logic;

namespace Marindel3.Content.Catalogue;

/// <summary>A lamp.</summary>
public sealed record LightEntry : ItemEntry
{
    public required LightGfxData Look { get; init; }

    /// <summary>Where the bulbs hang over a rectangular tank.</summary>
    public required Vector3[] Bulbs { get; init; }

    /// <summary>The radius and the height of the ring of bulbs over a round tank.</summary>
    public required RoundLightGfxData Ring { get; init; }

    protected override float PriceFactor => 2.4f * base.PriceFactor;

    public override ItemPt ToPrototype(Listing listing) => new LightPt
    {
        Shop = ShopData(listing),
        GfxDataLight = Look,
        GfxDataRectLight = new RectLightGfxData(Bulbs),
        GfxDataRoundLight = Ring,
    };
}

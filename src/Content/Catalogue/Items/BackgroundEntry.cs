using Marindel3.Content.Scenery;
using Marindel3.Gfx;
using Marindel3.Logic;

namespace Marindel3.Content.Catalogue;

/// <summary>A backdrop.</summary>
public sealed record BackgroundEntry : ItemEntry
{
    private const int RepeatsRoundATank = 4;
    private const int RowsUpARoundWall = 9;

    public required Seascape Look { get; init; }

    /// <summary>How strongly moving shafts of light fall across it.</summary>
    public float Shafts { get; init; } = 0.7f;

    protected override float PriceFactor => 2 * base.PriceFactor;

    public override ItemPt ToPrototype(Listing listing) => new BackgroundPt
    {
        Shop = ShopData(listing),
        GfxData = new BackgroundGfxData
        {
            TextureResourcePath = Look.Register(),

            // Fog and haze take their colour from these, and have to match the water that creatures are seen against.
            TopColor = Color.Lerp(Look.Middle, Look.Top, 0.3f),
            BottomColor = Color.Lerp(Look.Middle, Look.Bottom, 0.5f),
            Shafts = Shafts,
            RoundTexRepeat = RepeatsRoundATank,
            RoundHeightSteps = RowsUpARoundWall,
        },
    };
}

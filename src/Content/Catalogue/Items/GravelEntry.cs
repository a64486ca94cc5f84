using Marindel3.Content.Scenery;
using Marindel3.Gfx;
using Marindel3.Logic;

namespace Marindel3.Content.Catalogue;

/// <summary>A floor of two kinds of ground.</summary>
public sealed record GravelEntry : ItemEntry
{
    /// <summary>The ground on the hills.</summary>
    public required GroundLook High { get; init; }

    /// <summary>The ground in the hollows.</summary>
    public required GroundLook Low { get; init; }

    public int Stones { get; init; }

    public Color[] StoneColors { get; init; } = [];

    public StonePlacement StonePlacement { get; init; } = StonePlacement.Both;

    protected override float PriceFactor => 1.6f * base.PriceFactor;

    public override ItemPt ToPrototype(Listing listing)
    {
        string high = High.Register($"Gravel/{listing.Id}/A");
        string low = Low.Register($"Gravel/{listing.Id}/B");

        // Drawn out in depth, since the floor is mostly seen at a slant; and of unlike sizes, so that they never repeat together.
        var look = new GravelGfxData
        {
            XTilesA = 13,
            YTilesA = 19,
            XTilesB = 11,
            YTilesB = 16,
            TextureResourcePathA = high,
            TextureResourcePathB = low,
            TextureResourcePathSmoothA = high,
            TextureResourcePathSmoothB = low,
            MaxStones = Stones,
            StoneColors = StoneColors,
            StonePlacement = StonePlacement,
        };
        return new GravelPt { Shop = ShopData(listing), GfxData = look };
    }
}

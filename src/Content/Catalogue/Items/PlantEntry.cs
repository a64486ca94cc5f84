using Marindel3.Content.Plants;
using Marindel3.Gfx;
using Marindel3.Logic;

namespace Marindel3.Content.Catalogue;

/// <summary>A species of plant.</summary>
public sealed record PlantEntry : ItemEntry
{
    private const float SecondsPerHour = 3600;

    /// <summary>Its name in the <see cref="PlantLibrary"/>.</summary>
    public required string Shape { get; init; }

    /// <summary>How much of a tank's decoration capacity it takes.</summary>
    public int Weight { get; init; } = 4;

    /// <summary>From sapling to full size. Without one, plants of higher levels take longer.</summary>
    public Duration? Grows { get; init; }

    /// <summary>The specimen that the shop shows.</summary>
    public int ThumbnailSeed { get; init; } = 1;

    protected override float PriceFactor => 0.8f * base.PriceFactor;

    protected override int UsualHealth => 2;

    public override ItemPt ToPrototype(Listing listing) => new PlantPt
    {
        Shop = ShopData(listing),
        Weight = Weight,
        GfxDataWrapper = new DecorationGfxDataWrapper { CanBePlacedOnTopOfOthers = PlantGfx.Footing.CanBePlacedOnTopOfOthers },
        StemProperties = PlantLibrary.Shapes.GetValueOrDefault(Shape) ?? throw listing.Error($"there is no plant shape \"{Shape}\""),
        SecondsToFullyGrown = Grows?.Seconds ?? (2 + Level) * SecondsPerHour,
        ThumbnailSeed = ThumbnailSeed,
    };
}

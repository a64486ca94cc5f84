/*
 * Makes the prototype of a food, turning its lasting time into seconds and registering its look
 * under the item's id as the entry is read.
 */
using Marindel3.Content.Scenery;
using Marindel3.Logic;

namespace Marindel3.Content.Catalogue;

/// <summary>A kind of food.</summary>
public sealed record FoodEntry : ItemEntry
{
    /// <summary>How long one piece lasts.</summary>
    public required Duration Saturates { get; init; }

    public required FoodLook Look { get; init; }

    public override ItemPt ToPrototype(Listing listing) =>
        new FoodPt { Shop = ShopData(listing), SaturatesSeconds = Saturates.Seconds, GfxData = Look.Register(listing.Id) };
}

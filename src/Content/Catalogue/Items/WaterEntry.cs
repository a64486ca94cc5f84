using Marindel3.Logic;

namespace Marindel3.Content.Catalogue;

/// <summary>A kind of water.</summary>
public sealed record WaterEntry : ItemEntry
{
    /// <summary>From the day that a change is due until the water is fully murky.</summary>
    public required Duration TurnsMurkyIn { get; init; }

    public override ItemPt ToPrototype(Listing listing) => new WaterPt { Shop = ShopData(listing), DirtyInSeconds = TurnsMurkyIn.Seconds };
}

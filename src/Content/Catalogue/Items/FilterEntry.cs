using Marindel3.Logic;

namespace Marindel3.Content.Catalogue;

/// <summary>A filter.</summary>
public sealed record FilterEntry : ItemEntry
{
    /// <summary>How many more creatures the tank holds with it.</summary>
    public int Capacity { get; init; }

    protected override int UsualBeauty => 0;

    public override ItemPt ToPrototype(Listing listing) => new FilterPt { Shop = ShopData(listing), AddedCreatueCapacity = Capacity };
}

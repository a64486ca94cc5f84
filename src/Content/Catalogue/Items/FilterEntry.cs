using Marindel3.Logic;
using Tessmar.Host.Widgets;

namespace Marindel3.Content.Catalogue;

/// <summary>A filter, which is never seen in the tank and so has a drawing for the shop.</summary>
public sealed record FilterEntry : ItemEntry
{
    /// <summary>How many more creatures the tank holds with it.</summary>
    public int Capacity { get; init; }

    /// <summary>The name of a file in <c>assets/pictures/filters</c>.</summary>
    public required string Picture { get; init; }

    protected override int UsualBeauty => 0;

    public override ItemPt ToPrototype(Listing listing)
    {
        string path = $"pictures/filters/{Picture}.svg";
        if (!AssetFolder.Exists(path))
            throw listing.Error($"there is no {path}");

        Resources.Register(path, () => VectorSprite.Parse(Picture, AssetFolder.ReadText(path)));
        return new FilterPt { Shop = ShopData(listing), AddedCreatueCapacity = Capacity, PrerenderedThumbnail = path };
    }
}

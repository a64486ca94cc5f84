using Marindel3.Logic;

namespace Marindel3.Content.Catalogue;

/// <summary>What the shop says of an item. Each kind adds its own fields and its look, and makes the prototype.</summary>
public abstract record ItemEntry
{
    public int Level { get; init; }

    /// <summary>In coins. Without one, the item costs what its kind usually does at its level.</summary>
    public int? Value { get; init; }

    public required WaterType Water { get; init; }
    public int? Beauty { get; init; }
    public int? Health { get; init; }

    /// <summary>Sold for cowries, at a tenth of the value.</summary>
    public bool Premium { get; init; }

    public bool Hidden { get; init; }

    /// <summary>Can be sent to a friend.</summary>
    public bool Gift { get; init; }

    /// <summary>How the price compares with that of an ordinary fish of the same level. Late furnishings are things to save up for.</summary>
    protected virtual float PriceFactor => 1.25f + Level / 8f;

    protected virtual int UsualBeauty => 1 + Level / 5;

    protected virtual int UsualHealth => 0;

    public abstract ItemPt ToPrototype(Listing listing);

    protected ShopData ShopData(Listing listing) => Level < 0 || Value < 0
        ? throw listing.Error("level and value cannot be negative")
        : new ShopData(listing.Id)
        {
            Level = Level,
            Value = Value ?? UsualValue(),
            WaterType = Water,
            BeautyValue = Beauty ?? UsualBeauty,
            HealthValue = Health ?? UsualHealth,
            IsPremium = Premium,
            HiddenInShop = Hidden,
            IsGift = Gift,
        };

    /// <summary>A fish costs 20 coins at first, 180 at level 10 and 925 at level 40, in steps of five.</summary>
    private int UsualValue() => 5 * Scalar.RoundToInt((20 + 9 * MathF.Pow(Level, 1.25f)) * PriceFactor / 5);
}

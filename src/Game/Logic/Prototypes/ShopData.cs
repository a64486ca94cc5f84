namespace Marindel3.Logic;

/// <summary>What every kind of prototype has: an id, a price basis, and what it does for a tank.</summary>
public sealed record ShopData(string UniqueId)
{
    /// <summary>The text key of the name.</summary>
    public string Name { get; init; } = UniqueId + ".name";

    /// <summary>The text key of the description.</summary>
    public string Description { get; init; } = UniqueId + ".desc";

    /// <summary>The player level from which it can be bought.</summary>
    public int Level { get; init; }

    /// <summary>The worth in coins that all its prices derive from.</summary>
    public int Value { get; init; }

    /// <summary>Sold for cowries instead of coins.</summary>
    public bool IsPremium { get; init; }

    public WaterType WaterType { get; init; } = WaterType.All;
    public int BeautyValue { get; init; }

    /// <summary>Creatures take from a tank's health; water, filters and plants add to it.</summary>
    public int HealthValue { get; init; }

    public bool HiddenInShop { get; init; }

    /// <summary>Can be sent to a friend.</summary>
    public bool IsGift { get; init; }
}

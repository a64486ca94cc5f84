using Tessmar.Host.Rendering;
using TessmarV2.MR3.DataExchange;

namespace Marindel3.Logic;

/// <summary>A kind of thing that can be owned: shared, read-only, and named in saves by its unique id.</summary>
public abstract class ItemPt
{
    protected ItemPt()
    {
    }

    protected ItemPt(ItemPt source)
    {
        IsPremium = source.IsPremium;
        Value = source.Value;
        WaterType = source.WaterType;
        BeautyValue = source.BeautyValue;
        HealthValue = source.HealthValue;
        Name = source.Name;
        Description = source.Description;
        Level = source.Level;
    }

    public string UniqueId { get; init; } = "";

    /// <summary>Sold for cowries instead of coins.</summary>
    public bool IsPremium { get; init; }

    /// <summary>The worth in coins that all its prices derive from.</summary>
    public int Value { get; init; }

    public WaterType WaterType { get; init; }
    public int BeautyValue { get; init; }
    public int HealthValue { get; init; }

    /// <summary>The text key of the name.</summary>
    public string Name { get; init; } = "";

    /// <summary>The text key of the description.</summary>
    public string Description { get; init; } = "";

    /// <summary>The player level from which it can be bought.</summary>
    public int Level { get; init; }

    public bool HiddenInShop { get; init; }

    /// <summary>Can be sent to a friend.</summary>
    public bool IsGift { get; init; }

    /// <summary>The resource path of a picture that is used instead of a rendered thumbnail.</summary>
    public string? PrerenderedThumbnail { get; init; }

    /// <summary>A preview, whose thumbnail is not worth a file.</summary>
    public bool MarkedAsTemporary { get; set; }

    public bool CannotBePurchased => Manager.Player.Level < Level;

    /// <summary>What the interface sees of this prototype, the same record every time. Food and water have none.</summary>
    public ItemPrototypeBase? UiDataExchangeItemPt => field ??= Manager.ExchangeRecords?.Create(this);

    public GiftPrototypeBase? UiDataExchangeGiftPt => field ??= Manager.ExchangeRecords?.CreateGiftPrototype(this);

    protected abstract float BuyMultiplier { get; }

    protected abstract float SellMultiplier { get; }

    protected virtual bool CostsCowries => IsPremium;

    public Price GetPriceToBuy() => CostsCowries
        ? Price.OfCowries(Value * ConstantsLogic.Value2Cowry * BuyMultiplier)
        : Price.OfCoins(Value * ConstantsLogic.Value2Coin * BuyMultiplier);

    public virtual Price GetPriceToSell() => Price.OfCoins(Value * ConstantsLogic.Value2Coin * SellMultiplier);

    public virtual int GetXPForBuy() => 0;

    public virtual int GetXPForSell() => 0;

    public bool Suits(WaterType water) => (WaterType & water) != 0;

    public Sprite? GetSprite() => Manager.Thumbnails?.GetSprite(this);

    public override string ToString() => UniqueId;
}

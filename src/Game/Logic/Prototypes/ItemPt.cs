using Tessmar.Host.Rendering;
using TessmarV2.MR3.DataExchange;

namespace Marindel3.Logic;

/// <summary>A kind of thing that can be owned: shared, read-only, and named in saves by its unique id.</summary>
public abstract class ItemPt
{
    /// <summary>Its id and what the shop says of it.</summary>
    public ShopData Shop { get; init; } = new("");

    public string UniqueId => Shop.UniqueId;
    public bool IsPremium => Shop.IsPremium;
    public int Value => Shop.Value;
    public WaterType WaterType => Shop.WaterType;
    public int BeautyValue => Shop.BeautyValue;
    public int HealthValue => Shop.HealthValue;
    public string Name => Shop.Name;
    public string Description => Shop.Description;
    public int Level => Shop.Level;
    public bool HiddenInShop => Shop.HiddenInShop;
    public bool IsGift => Shop.IsGift;

    /// <summary>The resource path of a sprite that is used instead of a rendered thumbnail.</summary>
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

    public Sprite? GetSprite() => PrerenderedThumbnail is { } path ? Resources.Load<Sprite>(path) : Manager.Thumbnails?.GetSprite(this);

    public override string ToString() => UniqueId;
}

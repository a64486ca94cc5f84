namespace TessmarV2.MR3.DataExchange;

/// <summary>An article that can be sent as a gift. It costs nothing and is worth nothing.</summary>
public abstract class GiftPrototypeBase(ItemPrototypeBase itemPrototype) : ItemPrototypeBase(itemPrototype.Article)
{
    public ItemPrototypeBase ItemPrototype { get; } = itemPrototype;

    public override ItemTypes ItemType => ItemPrototype.ItemType;

    public override Money SellFor => Money.Zero;

    public override Money BuyFor => Money.Zero;

    public override int ExperienceBuy => 0;

    public abstract PublishingInfo GetPublishingInfo();

    /// <summary>A gift as it travels between players. <c>Data</c> is absent when it could not be written.</summary>
    public readonly record struct PublishingInfo(byte[]? Data);
}

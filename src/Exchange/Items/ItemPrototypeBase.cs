using Tessmar.Host.Rendering;

namespace TessmarV2.MR3.DataExchange;

/// <summary>An article of the shop: the species or model of an item.</summary>
public abstract class ItemPrototypeBase
{
    public abstract Sprite? Icon { get; }

    public abstract ItemTypes ItemType { get; }

    /// <summary>The waters that the item may go into.</summary>
    public abstract WaterTypesSet WaterTypes { get; }

    public abstract DirectOrLocalizedStringBase Name { get; }

    /// <summary>The player level from which it can be bought.</summary>
    public abstract int Level { get; }

    public abstract Money SellFor { get; }

    public abstract Money BuyFor { get; }

    public abstract int ExperienceBuy { get; }

    public abstract bool IsLocked { get; }

    public abstract string AnalyticsId { get; }

    public virtual Money GetBuyFor(ItemBuyForUseCasesIndividual useCase) => BuyFor;

    public virtual ItemBuyForOptions GetBuyForOption() => ItemBuyForOptions.Standard;
}

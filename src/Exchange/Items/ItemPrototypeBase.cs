using Tessmar.Host.Rendering;

namespace TessmarV2.MR3.DataExchange;

/// <summary>The species or model of an item. Each kind of item adds its own facts to those of the article.</summary>
public abstract class ItemPrototypeBase(IArticle article)
{
    public IArticle Article { get; } = article;

    public abstract ItemTypes ItemType { get; }

    public Sprite? Icon => Article.Icon;

    public WaterTypesSet WaterTypes => Article.WaterTypes;

    public DirectOrLocalizedStringBase Name => Article.Name;

    public int Level => Article.Level;

    public bool IsLocked => Article.IsLocked;

    public string AnalyticsId => Article.AnalyticsId;

    public virtual Money BuyFor => Article.BuyFor;

    public virtual Money SellFor => Article.SellFor;

    public virtual int ExperienceBuy => Article.ExperienceBuy;

    public virtual Money GetBuyFor(ItemBuyForUseCasesIndividual useCase) => BuyFor;

    public virtual ItemBuyForOptions GetBuyForOption() => ItemBuyForOptions.Standard;
}

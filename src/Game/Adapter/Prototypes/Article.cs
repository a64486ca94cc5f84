/*
 * Gathers what every shop prototype shows, so that the classes for tanks, creatures, decorations
 * and the rest pass one to their base and add only what is particular to them. Values are read
 * from the model prototype on each access.
 */
using Marindel3.Logic;
using Tessmar.Host.Rendering;

namespace TessmarV2.MR3.DataExchange;

/// <summary>Reads the facts that all prototypes share from the model.</summary>
internal sealed class Article(ItemPt prototype) : IArticle
{
    public ItemPt Prototype { get; } = prototype;

    public Sprite? Icon => Prototype.GetSprite();

    public WaterTypesSet WaterTypes => Prototype.WaterType.ToUIWaterTypesSet();

    /// <summary>
    /// Only a cross has a mix code to fill into its name; for other prototypes the argument is
    /// null.
    /// </summary>
    public DirectOrLocalizedStringBase Name => new LocalizedString(Prototype.Name, (Prototype as MixedCreaturePt)?.MixNameCode);

    public int Level => Prototype.Level;

    public bool IsLocked => Prototype.CannotBePurchased;

    public Money BuyFor => Prototype.GetPriceToBuy().ToUIMoneyType();

    public Money SellFor => Prototype.GetPriceToSell().ToUIMoneyType();

    public int ExperienceBuy => Prototype.GetXPForBuy();

    public string AnalyticsId => Prototype.UniqueId;
}

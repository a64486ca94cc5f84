/*
 * Fixes the item kind to Gravel and adds a health value to the facts taken from the article.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>A gravel in the shop.</summary>
public abstract class GravelPrototypeBase(IArticle article) : ItemPrototypeBase(article)
{
    public override ItemTypes ItemType => ItemTypes.Gravel;

    public abstract int HealthValue { get; }
}

/*
 * Fixes the item kind to Light and adds a health value to the facts taken from the article.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>A light in the shop.</summary>
public abstract class LightPrototypeBase(IArticle article) : ItemPrototypeBase(article)
{
    public override ItemTypes ItemType => ItemTypes.Light;

    public abstract int HealthValue { get; }
}

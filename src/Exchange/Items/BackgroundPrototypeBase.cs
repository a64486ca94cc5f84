/*
 * Fixes the item kind to Background and leaves it to subclasses to say which customisation the
 * buyer gets.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>A background in the shop.</summary>
public abstract class BackgroundPrototypeBase(IArticle article) : ItemPrototypeBase(article)
{
    public override ItemTypes ItemType => ItemTypes.Background;

    public abstract BackgroundCustomizationTypes CustomizationType { get; }
}

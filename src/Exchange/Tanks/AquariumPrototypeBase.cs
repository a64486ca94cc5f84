/*
 * Sets the item type of shop articles that are tanks and leaves their capacity to subclasses.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>A tank in the shop.</summary>
public abstract class AquariumPrototypeBase(IArticle article) : ItemPrototypeBase(article)
{
    public override ItemTypes ItemType => ItemTypes.Tank;

    public abstract int BaseCreatureCapacity { get; }
}

/*
 * Files filters under ItemTypes.Technology, there being no Filter kind, and has subclasses supply
 * creature capacity and health value.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>A filter in the shop.</summary>
public abstract class FilterPrototypeBase(IArticle article) : ItemPrototypeBase(article)
{
    public override ItemTypes ItemType => ItemTypes.Technology;

    public abstract int AddedCreatureCapacity { get; }

    public abstract int HealthValue { get; }
}

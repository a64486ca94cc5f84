/*
 * Gives an owned filter its typed prototype and links to its neighbours; the cast throws if
 * ItemPrototype is not a FilterPrototypeBase.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>One of the filters of a tank.</summary>
public abstract class FilterBase : ItemBase
{
    public FilterPrototypeBase FilterPrototype => (FilterPrototypeBase)ItemPrototype;

    public abstract bool HasNextFilter { get; }

    public abstract bool HasPreviousFilter { get; }

    public abstract FilterBase? GetNextFilter();

    public abstract FilterBase? GetPreviousFilter();
}

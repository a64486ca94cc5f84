/*
 * Finds its neighbours in the filter list of its tank, and leaves a move to the target tank, which
 * must be an AquariumDummyImpl.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>A sample filter.</summary>
internal sealed class FilterDummyImpl : FilterBase, ISampleItem
{
    public AquariumDummyImpl? Aqua { get; set; }
    public override ItemPrototypeBase ItemPrototype { get; } = new FilterPrototypeDummyImpl();
    public override Money SellFor { get; } = Draw.GetRandomMoney();
    public override bool IsGift => false;
    public override bool HasNextFilter => GetNextFilter() is not null;
    public override bool HasPreviousFilter => GetPreviousFilter() is not null;

    /// <summary>
    /// Null without a tank or a next filter, and HasNextFilter is false in both cases.
    /// </summary>
    public override FilterBase? GetNextFilter() => Aqua?.Filters.OfType<FilterBase>().After(this);

    public override FilterBase? GetPreviousFilter() => Aqua?.Filters.OfType<FilterBase>().Before(this);

    public override void RequestMove(AquariumBase target, ResultCallback? callback) => ((AquariumDummyImpl)target).TakeOver(this, callback);
}

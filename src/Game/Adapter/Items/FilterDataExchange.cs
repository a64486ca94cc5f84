/*
 * Shows one filter of the model to the UI and lets the user step through the filters of the same
 * tank. Moves are handed to Requests.Move.
 */
using Marindel3.Logic;

namespace TessmarV2.MR3.DataExchange;

/// <summary>Presents a filter.</summary>
internal sealed class FilterDataExchange(Filter filter) : FilterBase, IItemRecord
{
    Item IItemRecord.Item => filter;

    public override ItemPrototypeBase ItemPrototype => filter.Prototype.ToRecord();
    public override Money SellFor => filter.GetPriceToSell().ToUIMoneyType();
    public override bool IsGift => filter.IsGift;
    /// <summary>
    /// Repeats the lookup each time, so the answer follows filters being added or removed.
    /// </summary>
    public override bool HasNextFilter => GetNextFilter() is not null;
    public override bool HasPreviousFilter => GetPreviousFilter() is not null;

    /// <summary>
    /// Null for a filter outside a tank, or when Beside finds none at offset 1.
    /// </summary>
    public override FilterBase? GetNextFilter() => filter.Aquarium?.Filters.Beside(filter, 1)?.ToRecord<FilterBase>();

    public override FilterBase? GetPreviousFilter() => filter.Aquarium?.Filters.Beside(filter, -1)?.ToRecord<FilterBase>();

    public override void RequestMove(AquariumBase target, ResultCallback? callback) => Requests.Move(filter, target, callback);
}

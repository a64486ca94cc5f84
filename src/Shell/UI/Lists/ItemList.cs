using TessmarV2.DataBinding;
using TessmarV2.MR3.UI.Elements;

namespace TessmarV2.MR3.UI.Lists;

/// <summary>One of the game's lists: its key, and the item that the player last saw at its start, which it opens at next time.</summary>
/// <param name="bindingName">The key that its scroller follows.</param>
/// <param name="fallback">The item to open at while none is remembered.</param>
public sealed class ItemList<TItem>(string bindingName, Func<IReadOnlyList<TItem>, TItem?>? fallback = null)
    where TItem : class
{
    private static readonly object NoFilter = new();

    private readonly WorldLocal<Dictionary<object, TItem>> leftItems = new(() => []);

    public string BindingName { get; } = bindingName;

    public bool PairsItems { get; init; }

    public bool RemembersPosition { get; init; } = true;

    private IDataBinding<ItemScrollerBindingData> Binding => ElementBindings.Ensure(BindingName, new ItemScrollerBindingData());

    public void SetupBinding() => _ = Binding;

    /// <param name="filter">For a list that remembers a position for each of its filters.</param>
    public TItem? GetLeftItem(object? filter = null) => leftItems.Value.GetValueOrDefault(filter ?? NoFilter);

    public void AlterLeftItem(TItem item, object? filter = null) => leftItems.Value[filter ?? NoFilter] = item;

    /// <summary>Fills the list.</summary>
    /// <param name="applyLeftIndex">False leaves it scrolled where it is.</param>
    /// <param name="items">In the order shown. They are copied, since the logic refills the lists it hands out.</param>
    /// <param name="leftItemOverwrite">Becomes the remembered item.</param>
    /// <param name="parameter">Handed to every row.</param>
    /// <param name="filter">For a list that remembers a position for each of its filters.</param>
    public void Apply(
        bool applyLeftIndex, IReadOnlyList<TItem> items, TItem? leftItemOverwrite = null, object? parameter = null, object? filter = null)
    {
        if (leftItemOverwrite is not null)
        {
            AlterLeftItem(leftItemOverwrite, filter);
        }

        Show(applyLeftIndex, RowsOf(items), GetLeftItem(filter) ?? fallback?.Invoke(items), FirstIndexTypes.First, parameter, filter);
    }

    internal List<ItemRow<TItem>> RowsOf(IReadOnlyList<TItem> items) =>
        [.. items.Chunk(PairsItems ? 2 : 1).Select(row => new ItemRow<TItem>(row[0], row.ElementAtOrDefault(1)))];

    /// <summary>Fills the list with rows of the caller's making. A derived row only stands in for its item, and is not opened at.</summary>
    internal void Show(
        bool applyLeftIndex, List<ItemRow<TItem>> rows, TItem? left, FirstIndexTypes placing, object? parameter, object? filter) =>
        Binding.Announce(new ItemScrollerBindingData
        {
            Items = rows,
            ApplyFirstIndex = applyLeftIndex,
            FirstIndex = left is null
                ? 0
                : rows.FindIndex(row => row.GetType() == typeof(ItemRow<TItem>) && (left.Equals(row.ItemOne) || left.Equals(row.ItemTwo))),
            FirstIndexType = placing,
            StoreAsFirstIndex = RemembersPosition ? row => AlterLeftItem(((ItemRow<TItem>)row).ItemOne, filter) : null,
            Parameter = parameter,
        });
}

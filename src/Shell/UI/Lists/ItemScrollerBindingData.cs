namespace TessmarV2.MR3.UI.Lists;

/// <summary>One filling of a list. Each is a new object, so that writing it always reaches the scroller.</summary>
public class ItemScrollerBindingData
{
    public IReadOnlyList<ItemScrollerItemModelBase> Items { get; init; } = [];

    /// <summary>False keeps the list where it is.</summary>
    public bool ApplyFirstIndex { get; init; } = true;

    /// <summary>The row to open at; one outside the items reads as 0.</summary>
    public int FirstIndex { get => field >= 0 && field < Items.Count ? field : 0; init; }

    public FirstIndexTypes FirstIndexType { get; init; }

    /// <summary>Remembers a row as the one that the next filling opens at.</summary>
    public Action<ItemScrollerItemModelBase>? StoreAsFirstIndex { get; init; }

    /// <summary>What the list's rows need besides their items: a callback, or a record of several things.</summary>
    public object? Parameter { get; init; }
}

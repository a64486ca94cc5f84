namespace TessmarV2.Infrastructure;

/// <summary>Keeps values in the order of their keys. The first value of a key stays, and one chosen key is left out.</summary>
public sealed class SortingHelper<TSortKey, TValue>
    where TSortKey : notnull
{
    private readonly TSortKey? ignoreKey;
    private readonly SortedList<TSortKey, TValue> list = [];

    /// <summary>Leaves out the key type's default, which for numbers is 0.</summary>
    public SortingHelper(IEnumerable<KeyValuePair<TSortKey, TValue>>? elements = null)
        : this(default, elements)
    {
    }

    public SortingHelper(TSortKey? ignoreKey, IEnumerable<KeyValuePair<TSortKey, TValue>>? elements)
    {
        this.ignoreKey = ignoreKey;
        foreach (var (sortKey, value) in elements ?? [])
        {
            Add(sortKey, value);
        }
    }

    public void Add(TSortKey sortKey, TValue value)
    {
        if (!sortKey.Equals(ignoreKey))
        {
            list.TryAdd(sortKey, value);
        }
    }

    public void Clear() => list.Clear();

    /// <summary>A live view.</summary>
    public IList<TValue> GetSortedItems() => list.Values;

    public override string ToString() => "[SortingHelper]: " + string.Concat(list.Values.Select(value => $"{value}/"));
}

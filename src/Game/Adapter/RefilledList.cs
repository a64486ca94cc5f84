using System.Collections.ObjectModel;

namespace TessmarV2.MR3.DataExchange;

/// <summary>The answer of a list query: always the same view, with the contents of the latest call.</summary>
internal sealed class RefilledList<T>
{
    private readonly List<T> items = [];
    private readonly ReadOnlyCollection<T> view;

    public RefilledList() => view = items.AsReadOnly();

    public ReadOnlyCollection<T> Refill(IEnumerable<T> contents)
    {
        items.Clear();
        items.AddRange(contents);
        return view;
    }
}

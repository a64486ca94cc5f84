namespace Tessmar.MRE.Infrastructure;

/// <summary>A list that announces the changes it is asked to announce, and no others.</summary>
public sealed class ExtendedList<T> : List<T>, IExtendedReadOnlyList<T>
{
    public ExtendedList()
    {
    }

    public ExtendedList(IEnumerable<T> collection)
        : base(collection)
    {
    }

    public ExtendedList(int capacity)
        : base(capacity)
    {
    }

    public event Action? OnChanged;

    public static IExtendedReadOnlyList<T> EmptyReadOnly { get; } = new ExtendedList<T>();

    public void InvokeChanged() => OnChanged?.Invoke();

    public void Add(T entry, bool invoking)
    {
        Add(entry);
        if (invoking)
        {
            InvokeChanged();
        }
    }

    public void AddIfNotNull(T? entry, bool invoking)
    {
        if (entry is not null)
        {
            Add(entry, invoking);
        }
    }

    public bool Remove(T entry, bool invoking)
    {
        var removed = Remove(entry);
        if (removed && invoking)
        {
            InvokeChanged();
        }

        return removed;
    }

    public T? GetNext(T? item) => item is null ? default : this.ElementAtOrDefault(IndexOf(item) + 1);

    public T? GetPrevious(T? item) => item is null ? default : this.ElementAtOrDefault(IndexOf(item) - 1);
}

namespace Tessmar.MRE.Infrastructure;

/// <summary>A list that announces changes and knows each entry's neighbours.</summary>
public interface IExtendedReadOnlyList<T> : IReadOnlyList<T>
{
    event Action? OnChanged;

    bool Contains(T item);

    int IndexOf(T item);

    /// <summary>None after the last entry; the first entry for an item that is not in the list.</summary>
    T? GetNext(T? item);

    /// <summary>None for the first entry and for an item that is not in the list.</summary>
    T? GetPrevious(T? item);
}

using System.Diagnostics.CodeAnalysis;

namespace Finwork3;

/// <summary>Holds a few values, and forgets the one that has gone unused longest to make room. With no capacity it holds nothing.</summary>
public sealed class Cache<TKey, TValue>(int capacity) where TKey : notnull
{
    // The most recently used comes last.
    private readonly OrderedDictionary<TKey, TValue> entries = [];

    /// <summary>A key that is already there keeps its value.</summary>
    public void Add(TKey key, TValue value)
    {
        if (!Get(key, out _))
            entries.Add(key, value);
        if (entries.Count > capacity)
            entries.RemoveAt(0);
    }

    public bool Get(TKey key, [MaybeNullWhen(false)] out TValue value) => entries.Remove(key, out value) && entries.TryAdd(key, value);

    public bool Remove(TKey key) => entries.Remove(key);

    public void Clear() => entries.Clear();
}

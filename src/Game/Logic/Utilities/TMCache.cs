/*
 * Pairs a dictionary, for finding a key quickly, with a linked list that runs from the newest use
 * to the oldest. Both hold the same nodes, so every change must touch both.
 */
using System.Diagnostics.CodeAnalysis;

namespace Marindel3.Logic;

/// <summary>A cache of fixed size that forgets what was used longest ago.</summary>
public sealed class TMCache<TKey, TValue>(int capacity) where TKey : notnull
{
    private readonly Dictionary<TKey, LinkedListNode<(TKey Key, TValue Value)>> nodes = [];
    private readonly LinkedList<(TKey Key, TValue Value)> newestFirst = [];

    public int Count => nodes.Count;

    public int Capacity => capacity;

    /// <summary>
    /// Evaluated lazily over the live list, so calling Get or Add during the walk makes the
    /// enumeration throw.
    /// </summary>
    public IEnumerable<TValue> Values => newestFirst.Select(entry => entry.Value);

    /// <summary>A key that is already there keeps its value.</summary>
    public void Add(TKey key, TValue value)
    {
        // Get also moves a key that it finds to the front, so adding it again counts as a use.
        if (Get(key, out _))
            return;

        // Evicts before inserting: with capacity 3, a fourth key pushes out the one unused for
        // longest.
        if (Count >= capacity && newestFirst.Last is { } oldest)
            Remove(oldest.Value.Key);
        nodes[key] = newestFirst.AddFirst((key, value));
    }

    public bool Get(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        if (!nodes.TryGetValue(key, out var node))
        {
            value = default;
            return false;
        }

        newestFirst.Remove(node);
        newestFirst.AddFirst(node);
        value = node.Value.Value;
        return true;
    }

    public bool Remove(TKey key)
    {
        if (!nodes.Remove(key, out var node))
            return false;

        newestFirst.Remove(node);
        return true;
    }

    public void Clear()
    {
        nodes.Clear();
        newestFirst.Clear();
    }
}

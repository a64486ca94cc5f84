namespace Tessmar.Host.Scenes;

/// <summary>An empty list borrowed for the length of a <c>using</c> block, for re-entrant code that must not allocate.</summary>
public readonly ref struct ScratchList<T>
{
    [ThreadStatic]
    private static Stack<List<T>>? spare;

    private ScratchList(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static ScratchList<T> Rent() => new(spare is { Count: > 0 } ? spare.Pop() : []);

    public void Dispose()
    {
        Items.Clear();
        (spare ??= new()).Push(Items);
    }
}

namespace Tessmar.Host.Scenes;

/// <summary>
/// Class-wide state that belongs to the current world: made on first use, forgotten (and disposed) when the world is torn down.
/// Keep one in a <c>static readonly</c> field in place of a mutable static.
/// </summary>
public sealed class WorldLocal<T>(Func<T> create)
{
    private readonly Lock gate = new();
    private volatile bool hasValue;
    private T value = default!;

    /// <summary>A value that starts as its type's default in every world.</summary>
    public WorldLocal()
        : this(static () => default!)
    {
    }

    public bool HasValue => hasValue;

    public T Value
    {
        get => hasValue ? value : CreateOnce();
        set
        {
            lock (gate)
                Store(value);
        }
    }

    private T CreateOnce()
    {
        lock (gate)
        {
            if (!hasValue)
                Store(create());
            return value;
        }
    }

    private void Store(T newValue)
    {
        if (!hasValue)
            World.Current.OnTearDown(Forget);
        value = newValue;
        hasValue = true;
    }

    private void Forget()
    {
        try
        {
            (value as IDisposable)?.Dispose();
        }
        finally
        {
            hasValue = false;
            value = default!;
        }
    }
}

namespace TessmarV2.Singleton;

/// <summary>Finds or creates the one component of a type in the current world, and remembers it.</summary>
internal sealed class SingletonSlot<T>
    where T : Component, new()
{
    private static readonly WorldLocal<SingletonSlot<T>> Slot = new(() => new SingletonSlot<T>());

    private volatile T? cached;

    public static SingletonSlot<T> Current => Slot.Value;

    /// <summary>The instance once it is known. It is never replaced, not even after it was destroyed.</summary>
    public T? Cached => cached;

    /// <summary>The first call must come from the main thread; any thread may make the later ones.</summary>
    public T FindOrCreate()
    {
        if (cached is { } known)
        {
            return known;
        }

        return World.Current.IsMainThread
            ? Adopt() ?? Create()
            : throw new InvalidOperationException($"The first use of {typeof(T).Name} must be on the main thread.");
    }

    private T? Adopt()
    {
        var found = Scene.FindAll<T>();
        if (found.Count == 0)
        {
            return null;
        }

        // Of several candidates none is the obvious one to outlive the scene.
        if (found.Count == 1)
        {
            found[0].SceneObject.KeepAcrossScenes();
        }

        return cached = found[0];
    }

    private T Create()
    {
        // Cached before it wakes, so that its own waking can ask for the instance.
        var holder = SceneObject.Inactive($"(singleton) {typeof(T).FullName}");
        var created = holder.AddComponent<T>();
        cached = created;
        holder.KeepAcrossScenes();
        holder.SetActive(true);
        return created;
    }
}

using System.Collections.Concurrent;

namespace Tessmar.Host.Scenes;

/// <summary>Assets by path. Each is made on its first load and shared from then on; one that was destroyed is made again.</summary>
public static class Resources
{
    // A worker registers the catalogue's resources while the loading screen loads its own.
    private static readonly WorldLocal<ConcurrentDictionary<string, Entry>> Entries = new(() => new(StringComparer.Ordinal));

    public static void Register(string path, Func<object> create) => Entries.Value[path] = new Entry(create);

    public static bool Contains(string path) => Entries.Value.ContainsKey(path);

    /// <summary>None when nothing of that type has this path.</summary>
    public static T? Load<T>(string path) where T : class => Entries.Value.GetValueOrDefault(path)?.Load() as T;

    /// <summary>The paths that begin with a prefix such as "sounds/", sorted.</summary>
    public static List<string> List(string prefix) =>
        [.. Entries.Value.Keys.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal)];

    public static List<T> LoadAll<T>(string prefix) where T : class => [.. List(prefix).Select(Load<object>).OfType<T>()];

    /// <summary>Lets go of every loaded resource, so that those nobody else holds can be collected. The others stay shared.</summary>
    public static void ReleaseUnused()
    {
        foreach (Entry entry in Entries.Value.Values)
            entry.Release();
    }

    private sealed class Entry(Func<object> create)
    {
        private readonly WeakReference released = new(null);

        // Workers may make a resource ahead of the main thread; whoever asks for it meanwhile waits rather than makes it too.
        private readonly Lock making = new();
        private object? held;

        public object Load()
        {
            lock (making)
            {
                held ??= released.Target;
                if (held is null or IDestructible { IsDestroyed: true })
                    released.Target = held = create();
                return held;
            }
        }

        public void Release() => held = null;
    }
}

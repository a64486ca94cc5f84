using System.Collections.Concurrent;

namespace Tessmar.Host.Rendering;

/// <summary>Numbers the names of properties, keywords and passes, so that drawing compares no strings.</summary>
internal static class ShaderNames
{
    private static readonly ConcurrentDictionary<string, int> Ids = new();
    private static int lastId;

    public static int Id(string name) => Ids.GetOrAdd(name, static _ => Interlocked.Increment(ref lastId));
}

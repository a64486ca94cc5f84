using Marindel3.Content.Yaml;
using Marindel3.Logic;

namespace Marindel3.Content.Catalogue;

/// <summary>The place of an entry in the catalogue: its id, its line, and the entries before it.</summary>
public sealed class Listing(string id, SourceLine source, ItemReader reader)
{
    public string Id => id;

    public ContentException Error(string problem) => source.Error($"{id}: {problem}");

    public T Find<T>(string otherId) where T : ItemPt =>
        reader.Find(otherId) as T ?? throw Error($"there is no {typeof(T).Name[..^"Pt".Length].ToLowerInvariant()} \"{otherId}\"");
}

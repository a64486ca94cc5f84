using Marindel3.Content.Yaml;
using Marindel3.Logic;

namespace Marindel3.Content.Catalogue;

/// <summary>Turns the entries of the item files into prototypes, which later files can refer to by id.</summary>
public sealed class ItemReader
{
    private readonly OrderedDictionary<string, Entry<ItemPt>> prototypes = [];

    public void Read<T>(string files) where T : ItemEntry => Add(GameCatalogue.Entries<T>(files));

    public void Add<T>(IEnumerable<Entry<T>> entries) where T : ItemEntry
    {
        foreach (var (id, entry, source) in entries)
        {
            if (prototypes.TryGetValue(id, out var first))
                throw source.Error($"\"{id}\" is already defined at {first.Source}");

            prototypes.Add(id, new Entry<ItemPt>(id, entry.ToPrototype(new Listing(id, source, this)), source));
        }
    }

    /// <summary>All that was read, which has to include what the rules ask for by name.</summary>
    public IEnumerable<ItemPt> Finish() => KnownIds.All.FirstOrDefault(id => !prototypes.ContainsKey(id)) is { } missing
        ? throw new SourceLine("catalogue", 1).Error($"the game needs \"{missing}\"")
        : prototypes.Values.Select(entry => entry.Value);

    internal ItemPt? Find(string id) => prototypes.GetValueOrDefault(id)?.Value;
}

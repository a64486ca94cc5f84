namespace Marindel3.Content.Yaml;

/// <summary>
/// Reads content files into typed records. A file of entries maps ids to records; an entry takes over another's fields with
/// <c>inherits: id</c> (or a list of ids, later ones winning), and one whose id begins with ^ exists only to be inherited.
/// </summary>
public static class YamlFile
{
    private const string Inherits = "inherits";
    private const char AbstractMark = '^';

    /// <summary>The entries of the asset files that match a path such as "catalogue/fish-*.yaml", in the order written.</summary>
    public static IReadOnlyList<Entry<T>> LoadEntries<T>(string pattern)
    {
        IReadOnlyList<string> files = AssetFolder.List(Path.GetDirectoryName(pattern) ?? "", Path.GetFileName(pattern));
        if (files.Count == 0)
            throw new SourceLine(pattern, 1).Error("no such file");

        return ParseEntries<T>(files.Select(file => (file, AssetFolder.ReadText(file))));
    }

    /// <summary>An asset file that is a single record or list.</summary>
    public static T Load<T>(string path) => (T)Binder.Read(Node.Parse(path, AssetFolder.ReadText(path)), typeof(T))!;

    public static IReadOnlyList<Entry<T>> ParseEntries<T>(params IEnumerable<(string File, string Text)> files)
    {
        OrderedDictionary<string, Node.Field> entries = [];
        foreach (Node.Field entry in files.SelectMany(file => Node.Parse(file.File, file.Text).AsMap().Fields))
        {
            if (!entries.TryAdd(entry.Name, entry))
                throw entry.Source.Error($"\"{entry.Name}\" is already defined at {entries[entry.Name].Source}");
        }

        return
        [
            .. entries.Values
                .Where(entry => !entry.Name.StartsWith(AbstractMark))
                .Select(entry => new Entry<T>(entry.Name, (T)Binder.Read(Resolve(entry, entries, []), typeof(T))!, entry.Source)),
        ];
    }

    private static Node Resolve(Node.Field entry, OrderedDictionary<string, Node.Field> entries, string[] heirs)
    {
        if (heirs.Contains(entry.Name))
            throw entry.Source.Error($"\"{entry.Name}\" inherits from itself");
        if (entry.Value is not Node.Map own || own[Inherits] is not { } parents)
            return entry.Value;

        Node.Map result = own.Without(Inherits);
        foreach (Node name in ((parents as Node.List)?.Items ?? [parents]).Reverse())
        {
            if (!entries.TryGetValue(name.AsText(), out Node.Field? parent))
                throw name.Source.Error($"there is no \"{name.AsText()}\" to inherit from");

            result = result.Over(Resolve(parent, entries, [.. heirs, entry.Name]).AsMap());
        }

        return result;
    }
}

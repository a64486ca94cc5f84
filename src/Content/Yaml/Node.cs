/*
 * Converts YamlDotNet's tree into nodes that carry their file and line, so that later errors can
 * point at the text. Parse is the way in, and From descends through lists and maps. Readers then
 * ask for the shape they need with AsMap, AsList or AsText, which throw at the node's own line if
 * it has another shape. Without and Over return changed copies, so one entry can be inherited many
 * times.
 */
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Marindel3.Content.Yaml;

/// <summary>A piece of YAML that remembers where it was written, also after it has been inherited into another file.</summary>
internal abstract record Node(SourceLine Source)
{
    public static Node Parse(string file, string text)
    {
        var stream = new YamlStream();
        try
        {
            stream.Load(new StringReader(text));
        }
        catch (YamlException error)
        {
            throw new SourceLine(file, error.Start.Line).Error(error.Message);
        }

        // A file without a document, such as an empty one, counts as a map with no fields. Only
        // the first document of a stream is used.
        return stream.Documents.Count == 0 ? new Map(new SourceLine(file, 1), []) : From(file, stream.Documents[0].RootNode);
    }

    public Map AsMap() => this as Map ?? throw Source.Error("expected fields of the form \"name: value\"");

    public IReadOnlyList<Node> AsList() => (this as List)?.Items ?? throw Source.Error("expected a list");

    public string AsText() => (this as Text)?.Value ?? throw Source.Error("expected a single value");

    private static Node From(string file, YamlNode node)
    {
        var source = new SourceLine(file, node.Start.Line);
        return node switch
        {
            YamlSequenceNode list => new List(source, [.. list.Select(item => From(file, item))]),
            YamlMappingNode map => new Map(source, [.. map.Select(field => FieldFrom(file, field.Key, field.Value))]),
            _ => new Text(source, ((YamlScalarNode)node).Value ?? ""),
        };
    }

    /// <summary>
    /// The key goes through AsText, so a list or map as key is an error. The field keeps the key's
    /// line, while its value may start further down.
    /// </summary>
    private static Field FieldFrom(string file, YamlNode key, YamlNode value) =>
        new(From(file, key).AsText(), new SourceLine(file, key.Start.Line), From(file, value));

    public sealed record Text(SourceLine Source, string Value) : Node(Source);

    public sealed record List(SourceLine Source, IReadOnlyList<Node> Items) : Node(Source);

    public sealed record Field(string Name, SourceLine Source, Node Value);

    public sealed record Map(SourceLine Source, IReadOnlyList<Field> Fields) : Node(Source)
    {
        /// <summary>
        /// Matches the exact case, unlike Binder's field lookup, and gives null when the name is
        /// absent.
        /// </summary>
        public Node? this[string name] => Fields.FirstOrDefault(field => field.Name == name)?.Value;

        public Map Without(string name) => this with { Fields = [.. Fields.Where(field => field.Name != name)] };

        /// <summary>These fields over inherited ones. Maps merge field by field; a list or a value replaces.</summary>
        public Map Over(Map inherited) => this with
        {
            Fields =
            [
                .. inherited.Fields.Where(field => this[field.Name] is null),
                .. Fields.Select(field => (field.Value, inherited[field.Name]) is (Map own, Map old) ? field with { Value = own.Over(old) } : field),
            ],
        };
    }
}

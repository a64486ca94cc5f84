using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tessmar.Host.Storage;

/// <summary>
/// The user's <c>settings.json</c>: an object of sections, each overriding the defaults of an <see cref="ISettingsSection"/>.
/// It is only ever read. It may hold secrets, so errors name a line and a key but never a value.
/// </summary>
public sealed class SettingsFile
{
    public const string FileName = "settings.json";

    private static readonly WorldLocal<SettingsFile> Local = new(() => new SettingsFile(FileName));

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly string path;
    private readonly Dictionary<string, (byte[] Json, int Line)> sections = new(StringComparer.OrdinalIgnoreCase);

    private SettingsFile(string path) => this.path = path;

    /// <summary>The settings of the current world; the defaults until set.</summary>
    public static SettingsFile Current
    {
        get => Local.Value;
        set => Local.Value = value;
    }

    /// <summary>Reads the folder's settings file; without one, every section has its defaults.</summary>
    public static SettingsFile Load(string folder)
    {
        string path = Path.Combine(folder, FileName);
        return Parse(File.Exists(path) ? File.ReadAllText(path) : "", path);
    }

    public static SettingsFile Parse(string json, string path = FileName)
    {
        var file = new SettingsFile(path);
        try
        {
            if (!string.IsNullOrWhiteSpace(json))
                file.FindSections(Encoding.UTF8.GetBytes(json));
        }
        catch (JsonException error)
        {
            throw file.Error(1 + (error.LineNumber ?? 0), "this is not valid JSON");
        }

        return file;
    }

    public T Get<T>() where T : ISettingsSection, new()
    {
        if (!sections.TryGetValue(T.SectionName, out var section))
            return new T();

        try
        {
            return JsonSerializer.Deserialize<T>(section.Json, Format) ?? new T();
        }
        catch (JsonException error)
        {
            string key = T.SectionName + error.Path?.TrimStart('$');
            throw Error(section.Line + (error.LineNumber ?? 0), $"\"{key}\" is not a setting, or its value is of the wrong kind");
        }
    }

    private void FindSections(byte[] json)
    {
        var reader = new Utf8JsonReader(json, new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw Error(LineAt(json, reader.TokenStartIndex), "the settings must be one object in braces");

        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string name = reader.GetString()!;
            reader.Read();
            int start = (int)reader.TokenStartIndex;
            reader.Skip();
            if (!sections.TryAdd(name, (json[start..(int)reader.BytesConsumed], LineAt(json, start))))
                throw Error(LineAt(json, start), $"\"{name}\" is there twice");
        }

        // Throws if anything follows the closing brace.
        reader.Read();
    }

    private static int LineAt(byte[] json, long offset) => 1 + json.AsSpan(0, (int)offset).Count((byte)'\n');

    private StartupException Error(long line, string problem) => new($"{path}, line {line}: {problem}.");
}

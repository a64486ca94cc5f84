using System.Globalization;

namespace TessmarV2.Localisation;

/// <summary>The texts of one language, read from the files in that language's folder.</summary>
public sealed class LanguageDefinitions
{
    private readonly Dictionary<string, string> mappings = [];

    /// <summary>A later entry replaces an earlier one of the same key. Missing files and malformed lines are skipped.</summary>
    public LanguageDefinitions(SystemLanguage language, string folder, string[]? fileNamePrefixes = null)
    {
        Language = language;
        var files = FindFiles(Path.Combine(AssetFolder.Root, folder, language.ToCode()), fileNamePrefixes);
        foreach (var line in files.SelectMany(File.ReadLines))
        {
            if (TextTableFormat.TryParse(line, out var key, out var value))
            {
                AddEntry(key, value);
            }
        }
    }

    public SystemLanguage Language { get; }

    public void AddEntry(string key, string phrase) => mappings[key] = phrase;

    /// <summary>The text, formatted if there are parameters; null when the key is absent or the text does not fit the parameters.</summary>
    public string? GetString(string key, params ReadOnlySpan<object?> parameters) =>
        mappings.TryGetValue(key, out var phrase) ? TryFormat(phrase, parameters) : null;

    /// <summary>Fills in the placeholders. Without parameters braces mean nothing; a malformed format gives null.</summary>
    public static string? TryFormat(string format, ReadOnlySpan<object?> parameters)
    {
        try
        {
            return parameters.IsEmpty ? format : string.Format(CultureInfo.CurrentCulture, format, parameters);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    private static IEnumerable<string> FindFiles(string folder, string[]? names)
    {
        if (names is { Length: > 0 })
        {
            return names.Select(name => Path.Combine(folder, name + TextTableFormat.Extension)).Where(File.Exists);
        }

        return Directory.Exists(folder) ? Directory.GetFiles(folder, "*" + TextTableFormat.Extension).Order(StringComparer.Ordinal) : [];
    }
}

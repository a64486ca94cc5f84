using System.Text;
using System.Text.RegularExpressions;
using TessmarV2.Localisation;
using TessmarV2.MR3.UI;

namespace Marindel.Dev.Checks.Texts;

/// <summary>One language's files, read strictly: what the game would skip without a word is reported.</summary>
internal sealed partial class TextTable
{
    public TextTable(string folder, CheckReport report)
    {
        Code = Path.GetFileName(folder);
        foreach (string file in Directory.GetFiles(folder, "*" + TextTableFormat.Extension).Order(StringComparer.Ordinal))
        {
            foreach ((int index, string line) in File.ReadLines(file).Index())
            {
                if (!TextTableFormat.IsBlankOrComment(line) && Add(line) is { } problem)
                    report.Problem($"text/{Code}/{Path.GetFileName(file)}:{index + 1}: {problem}");
            }
        }
    }

    public string Code { get; }

    public Dictionary<string, string> Entries { get; } = [];

    /// <summary>The numbers of the parameters that a text shows, in order and each once.</summary>
    public static string Placeholders(string text) =>
        string.Join(", ", Placeholder().Matches(text.Replace("{{", "")).Select(match => match.Groups[1].Value).Distinct().Order());

    [GeneratedRegex(@"\{(\d+)")]
    private static partial Regex Placeholder();

    private static bool IsValidFormat(string text)
    {
        try
        {
            CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    private string? Add(string line)
    {
        if (!TextTableFormat.TryParse(line, out string? key, out string? text))
            return "not of the form \"key = text\"";
        if (!Entries.TryAdd(key, text))
            return $"\"{key}\" is defined twice";

        // A help page that is a table is never formatted.
        return HelpMessageContentTable.TryParse(text) is not null || IsValidFormat(text) ? null : $"\"{key}\" has a lone brace";
    }
}

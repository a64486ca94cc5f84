/*
 * Goes through the C# sources and the YAML assets line by line. InSource and InCatalogue each pick
 * candidates from a line, and Scan then drops those that are not shaped like a key or that end
 * like a file name.
 */
using System.Text.RegularExpressions;

namespace Marindel.Dev.Checks.Texts;

/// <summary>Finds everything that looks like a text key, which is lower-case words joined by dots, in sources and catalogue.</summary>
internal static partial class KeyScanner
{
    /// <summary>Ends a line whose dotted names only look like keys.</summary>
    private const string NoKeysMark = "// Not text keys.";

    public static IEnumerable<KeyUse> Scan(string repository) =>
        Uses(repository, "src", "*.cs", InSource).Concat(Uses(repository, "assets", "*.yaml", InCatalogue))
            .Where(use => KeyShape().IsMatch(use.Pattern) && !FileName().IsMatch(use.Pattern));

    /// <summary>
    /// Files are taken in sorted order, so a caller that keeps the first of several equal uses
    /// names the same place on each run. Index counts from 0, hence the 1 added to the line.
    /// </summary>
    private static IEnumerable<KeyUse> Uses(
        string repository, string folder, string files, Func<string, string, IEnumerable<KeyUse>> scan) =>
        from file in Directory.EnumerateFiles(Path.Combine(repository, folder), files, SearchOption.AllDirectories).Order()
        from line in File.ReadLines(file).Index()
        where line.Item.TrimStart() is not (['/', '/', ..] or ['#', ..]) && !line.Item.EndsWith(NoKeysMark, StringComparison.Ordinal)
        from use in scan(line.Item, $"{Path.GetRelativePath(repository, file)}:{line.Index + 1}")
        select use;

    private static IEnumerable<KeyUse> InSource(string line, string place) => Literal().Matches(line).Select(literal =>
    {
        string text = Hole().Replace(literal.Groups["text"].Value, "*");
        // "shop.{id}" has become "shop.*" by now; "shop." also gives "shop.*", and ".title" gives
        // "*.title". The last character can be read without a check, because Literal needs at
        // least one.
        string pattern = (text.StartsWith('.') ? "*" : "") + text + (text[^1] is '.' or '_' || literal.Groups["more"].Success ? "*" : "");
        return new KeyUse(pattern, place, literal.Groups["call"].Success);
    });

    private static IEnumerable<KeyUse> InCatalogue(string line, string place) =>
        CatalogueWord().Matches(line).Select(word => new KeyUse(word.Value, place, IsLookedUp: false));

    [GeneratedRegex(@"(?<call>(\bKey|LocalizedString|LocalisationIdentifier\w*|GetLocalisedString)\(\$?)?"
        + "\"" + """(?<text>([\w.-]|\{[^{}]+\})+)"(?=(?<more>\s*\+)?)""")]
    private static partial Regex Literal();

    [GeneratedRegex(@"\{[^{}]+\}")]
    private static partial Regex Hole();

    [GeneratedRegex(@"(?<![\w./:-])[a-z][\w-]*(\.[\w-]+)+(?![\w/])")]
    private static partial Regex CatalogueWord();

    /// <summary>
    /// Applied after the stars are in. The first part must be a lone star or begin in lower case,
    /// so "System.Text" falls out.
    /// </summary>
    [GeneratedRegex(@"^(\*|[a-z][\w*-]*)(\.[\w*-]+)+$")]
    private static partial Regex KeyShape();

    [GeneratedRegex(@"\.(txt|json|yaml|svg|png|jpg|html|glsl|vert|frag|lock|tmp|bin|dat)$")]
    private static partial Regex FileName();
}

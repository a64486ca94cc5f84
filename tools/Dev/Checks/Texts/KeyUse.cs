using System.Text.RegularExpressions;

namespace Marindel.Dev.Checks.Texts;

/// <summary>A place that names a text key, or builds one from parts.</summary>
/// <param name="Pattern">The key, with a star for each part that is only known when the game runs.</param>
/// <param name="Place">File and line.</param>
/// <param name="IsLookedUp">It stands right inside a call that takes a key, so it is one for certain.</param>
internal sealed record KeyUse(string Pattern, string Place, bool IsLookedUp)
{
    private readonly Regex? wildcard = Pattern.Contains('*') ? new Regex($"^{Regex.Escape(Pattern).Replace(@"\*", ".*")}$") : null;

    public bool IsWhole => wildcard is null;

    /// <summary>Adds an ending to a key that comes from elsewhere.</summary>
    public bool IsSuffix => Pattern.StartsWith('*');

    public string Area => Pattern.Split('.')[0];

    public bool Matches(string key) => wildcard?.IsMatch(key) ?? key == Pattern;
}

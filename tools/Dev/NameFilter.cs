using System.IO.Enumeration;

namespace Marindel.Dev;

/// <summary>Picks jobs by parts of their names.</summary>
internal sealed record NameFilter(string Text)
{
    public bool Matches(string name) => Text.Split(',').Any(part => FileSystemName.MatchesSimpleExpression($"*{part}*", name));
}

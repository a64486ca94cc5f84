namespace Marindel3.Content.Yaml;

/// <summary>One record of a content file.</summary>
public sealed record Entry<T>(string Id, T Value, SourceLine Source)
{
    public ContentException Error(string problem) => Source.Error($"{Id}: {problem}");
}

namespace Marindel3.Content.Yaml;

/// <summary>Where something is written.</summary>
public readonly record struct SourceLine(string File, long Line)
{
    /// <summary>An error that points here, for the caller to throw.</summary>
    public ContentException Error(string problem) => new(this, problem);

    public override string ToString() => $"{File}:{Line}";
}

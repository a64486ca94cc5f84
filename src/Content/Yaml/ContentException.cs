namespace Marindel3.Content.Yaml;

/// <summary>A mistake in a content file. Its message begins with the file and the line.</summary>
public sealed class ContentException(SourceLine source, string problem) : Exception($"{source}: {problem}");

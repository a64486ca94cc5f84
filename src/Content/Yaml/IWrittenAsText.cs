namespace Marindel3.Content.Yaml;

/// <summary>A value with a notation of its own. Its constructor takes the text, and throws a format error if it cannot read it.</summary>
public interface IWrittenAsText;

/*
 * Writes each event, crash key and trail entry as one line of text, told apart by its first word.
 * All of them go through Append, which opens and closes the file for every line, and a storage
 * failure there costs the line and a warning but does not reach the caller.
 */
using TessmarV2.Analytics;

namespace Marindel3.Offline;

/// <summary>Keeps reports as lines of a file that never leaves the machine. A full file becomes the one older file.</summary>
public sealed class LocalAnalyticsLog(string path, long maxFileLength = 256 * 1024) : IAnalyticsService
{
    public void RecordEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) =>
        Append($"event {name}{string.Concat(parameters.Select(parameter => FormattableString.Invariant($" {parameter.Key}={parameter.Value}")))}");

    public void SetCrashKey(string key, string value) => Append($"key {key}={value}");

    public void AddCrashLog(string line) => Append($"trail {line}");

    private void Append(string line)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // The length is checked before writing, so the last line may take the file past the
            // limit.
            if (new FileInfo(path) is { Exists: true } file && file.Length >= maxFileLength)
                file.MoveTo($"{path}.old", overwrite: true);
            // Line breaks inside a value become spaces, or one report would look like several.
            File.AppendAllLines(path, [$"{Time.UtcNow:s} {line.ReplaceLineEndings(" ")}"]);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The analytics log could not be written.", error);
        }
    }
}

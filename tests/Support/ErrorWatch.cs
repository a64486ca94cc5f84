namespace Marindel.Tests.Support;

/// <summary>Collects logged errors, and fails on disposal if any was not claimed.</summary>
public sealed class ErrorWatch : IDisposable
{
    private readonly List<LogEntry> errors = [];

    public ErrorWatch() => Log.Written += Collect;

    /// <summary>Claims the errors logged so far that contain a text; there must be one.</summary>
    public void Expect(string text)
    {
        lock (errors)
        {
            if (errors.RemoveAll(error => error.ToString().Contains(text, StringComparison.Ordinal)) == 0)
                throw new InvalidOperationException($"No error containing \"{text}\" was logged.");
        }
    }

    public void ThrowIfAny()
    {
        lock (errors)
        {
            if (errors.Count == 0)
                return;

            string report = $"{errors.Count} unexpected errors were logged:\n{string.Join("\n\n", errors.Take(3))}";
            errors.Clear();
            throw new InvalidOperationException(report);
        }
    }

    public void Dispose()
    {
        Log.Written -= Collect;
        ThrowIfAny();
    }

    private void Collect(LogEntry entry)
    {
        if (entry.Level != LogLevel.Error)
            return;

        lock (errors)
            errors.Add(entry);
    }
}

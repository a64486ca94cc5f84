namespace Tessmar.Host.Scenes;

/// <summary>How much a log entry matters. An error means a defect or lost work, and fails a test.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

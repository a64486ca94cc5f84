namespace Tessmar.Host.Scenes;

/// <summary>The one log of the process. Any thread may write to it; with nobody listening, errors go to standard error.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message, Exception? exception = null) => Write(new LogEntry(LogLevel.Warning, message, exception));

    public static void Error(string message, Exception? exception = null) => Write(new LogEntry(LogLevel.Error, message, exception));

    public static void Exception(Exception exception) => Error(exception.Message, exception);

    /// <summary>Runs a callback so that an exception is logged and ends only that callback.</summary>
    public static void Guard(Action? callback)
    {
        if (callback is not null)
            Guard(static action => action(), callback);
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogEntry entry)
    {
        if (Written is { } listeners)
            listeners(entry);
        else if (entry.Level == LogLevel.Error)
            Console.Error.WriteLine(entry);
    }
}

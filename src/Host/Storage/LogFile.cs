/*
 * Subscribes to the log on construction and passes each entry to a rolling file logger until
 * disposed. Error entries also go to standard error.
 */
using System.Globalization;
using Serilog.Core;
using Serilog.Events;
using Serilog;
using Log = Tessmar.Host.Scenes.Log;

namespace Tessmar.Host.Storage;

/// <summary>Copies the log into a few files of bounded size, and its errors to the terminal as well.</summary>
public sealed class LogFile : IDisposable
{
    private const string LineFormat = "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}{Exception}";
    /// <summary>
    /// 2 &lt;&lt; 20 is 2,097,152 bytes; with three files kept, the log takes about 6 MiB.
    /// </summary>
    private const int BytesPerFile = 2 << 20;
    private const int FilesKept = 3;

    private readonly Logger logger;

    public LogFile(string dataFolder)
    {
        logger = new LoggerConfiguration().WriteTo.File(
            Path.Combine(dataFolder, "logs", "log.txt"),
            outputTemplate: LineFormat,
            formatProvider: CultureInfo.InvariantCulture,
            fileSizeLimitBytes: BytesPerFile,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: FilesKept).CreateLogger();
        Log.Written += Write;
    }

    public void Dispose()
    {
        // Unsubscribing comes first, so that no entry raised afterwards reaches a closed logger.
        Log.Written -= Write;
        logger.Dispose();
    }

    private void Write(LogEntry entry)
    {
        LogEventLevel level = entry.Level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        // The message goes in as a value, not as the template, so braces in it are printed rather
        // than parsed.
        logger.Write(level, entry.Exception, "{Text}", entry.Message);
        if (entry.Level == LogLevel.Error)
            Console.Error.WriteLine(entry);
    }
}

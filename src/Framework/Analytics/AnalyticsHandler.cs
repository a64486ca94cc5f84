/*
 * Wraps each report in a delegate and queues it, so that callers on other threads never touch the
 * service. LateUpdate empties the queue on the main thread and runs each delegate under Log.Guard.
 * The consent in the settings decides what happens: while it is unknown reports wait, once refused
 * they are dropped, and once given they go to the service. Errors written to the log can enter the
 * same queue as events.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using TessmarV2.Singleton;
using TessmarV2.Threading;

namespace TessmarV2.Analytics;

/// <summary>Takes reports from any thread and hands them to the service on the main thread, if the player has agreed.</summary>
public sealed class AnalyticsHandler : Singleton<AnalyticsHandler>, IAnalyticsHandler
{
    private const int NameLength = 40;
    private const int ErrorTextLength = 100;
    /// <summary>
    /// Once this many reports wait, new ones are dropped and the older ones stay.
    /// </summary>
    private const int MaxWaitingReports = 500;
    private const float LowMemoryDelaySeconds = 5;

    private readonly ConcurrentQueue<Action<IAnalyticsService>> waiting = new();
    /// <summary>
    /// Null until RegisterSettings is called; until then reports wait and errors in the log are not
    /// turned into events.
    /// </summary>
    private AnalyticsSettings? settings;

    public void RegisterSettings(AnalyticsSettings newSettings) => settings = newSettings;

    /// <summary>
    /// Cutting and converting run at delivery, not here, so a parameter name used twice fails under
    /// Log.Guard and loses the event without troubling the caller.
    /// </summary>
    public void LogEvent(string name, params IAnalyticsEventData[]? eventData) =>
        Post(service => service.RecordEvent(Cut(name), ToParameters(eventData ?? [])));

    /// <summary>Waits a little, so that the report does not itself need the memory that is short.</summary>
    public void LogOOM() => ThreadingHandler.InstanceOrNull?.ExecuteOnMainThread(() => LogCrashLog("Low memory warning"), LowMemoryDelaySeconds);

    public void LogCrashKeyValue(string key, string value) => Post(service => service.SetCrashKey(key, value));

    public void LogCrashLog(string log) => Post(service => service.AddCrashLog(log));

    /// <summary>
    /// Throws only when the report is delivered, so nothing happens without consent and a service.
    /// </summary>
    public void ForceCrash() => Post(_ => throw new InvalidOperationException("test exception"));

    protected override void Awake() => Log.Written += ReportError;

    protected override void LateUpdate() => Deliver();

    protected override void OnDestroy()
    {
        // Unsubscribes before the last delivery, because an error logged during it would queue a
        // report that no later frame delivers.
        Log.Written -= ReportError;
        Deliver();
    }

    private static string Cut(string name) => name.Length > NameLength ? name[..NameLength] : name;

    private static KeyValuePair<string, object>[] ToParameters(IAnalyticsEventData[] eventData)
    {
        Dictionary<string, object?> values = [];
        Array.ForEach(eventData, data => data.AddToDictionary(values));
        return [.. values.Select(entry => KeyValuePair.Create(Cut(entry.Key), ToParameterValue(entry.Value)))];
    }

    /// <summary>
    /// Narrows a value to the three types the service takes: 3 becomes a long, 1.5f a double, and
    /// true falls through to the text "True".
    /// </summary>
    private static object ToParameterValue(object? value) => value switch
    {
        null => "null",
        byte or int or long => Convert.ToInt64(value, CultureInfo.InvariantCulture),
        float or double or decimal => Convert.ToDouble(value, CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    private void Post(Action<IAnalyticsService> report)
    {
        // Unknown consent is null, which differs from false, so reports are accepted until the
        // player refuses.
        if (settings?.IsEnabled != false && waiting.Count < MaxWaitingReports)
            waiting.Enqueue(report);
    }

    private void Deliver()
    {
        if (settings?.IsEnabled is not { } enabled)
            return;

        // A report that fails logs an error, which is a report again: that one waits for the next frame.
        for (int left = waiting.Count; left > 0 && waiting.TryDequeue(out Action<IAnalyticsService>? report); left--)
        {
            // The report has already left the queue, so without consent or a service it is
            // discarded here.
            if (enabled && settings.Service is { } service)
                Log.Guard(report, service);
        }
    }

    private void ReportError(LogEntry entry)
    {
        if (entry.Level != LogLevel.Error || settings is not { LogHostkitExceptions: true })
            return;

        const int LoggingFrames = 3;
        // An exception that was never thrown has no trace; then the current stack serves, without
        // its top three frames.
        string trace = entry.Exception?.StackTrace ?? new StackTrace(LoggingFrames, fNeedFileInfo: true).ToString();
        LogEvent(
            $"hostkitexception_{(entry.Exception is null ? "Error" : "Exception")}",
            new AnalyticsEventData<string>("message", entry.Message, ErrorTextLength),
            new AnalyticsEventData<string>("trace", trace, ErrorTextLength));
    }
}

namespace TessmarV2.Analytics;

/// <summary>Where events, breadcrumbs and low-memory warnings are reported.</summary>
public interface IAnalyticsHandler
{
    /// <summary>The handler may keep the array until a later frame, so hand over a fresh one.</summary>
    void LogEvent(string name, params IAnalyticsEventData[]? eventData);

    void LogOOM();

    void LogCrashKeyValue(string key, string value);

    void LogCrashLog(string log);

    /// <summary>Raises a test error, to check crash reporting.</summary>
    void ForceCrash();
}

namespace TessmarV2.Analytics;

/// <summary>Whatever keeps the reports. It is called on the main thread, and only with the player's consent.</summary>
public interface IAnalyticsService
{
    /// <summary>Each value is a <see cref="long"/>, a <see cref="double"/> or a <see cref="string"/>.</summary>
    void RecordEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);

    void SetCrashKey(string key, string value);

    void AddCrashLog(string line);
}

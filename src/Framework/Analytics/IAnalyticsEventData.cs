namespace TessmarV2.Analytics;

/// <summary>One named parameter of an event. Adding a name that a dictionary already has is an error.</summary>
public interface IAnalyticsEventData
{
    string Name { get; }

    void AddToDictionary(Dictionary<string, object?> dictionary);

    void AddToDictionaryAsString(Dictionary<string, string> dictionary);
}

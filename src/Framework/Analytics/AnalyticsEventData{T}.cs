using System.Globalization;

namespace TessmarV2.Analytics;

/// <summary>An event parameter; a text is cut to the length that the back ends take.</summary>
public readonly struct AnalyticsEventData<T>(string name, T value, int shortenStringValueTo = AnalyticsEventData.TextLength) : IAnalyticsEventData
{
    public string Name { get; } = name;

    public object? Value { get; } = value is string text && text.Length > shortenStringValueTo ? text[..shortenStringValueTo] : value;

    public void AddToDictionary(Dictionary<string, object?> dictionary) => dictionary.Add(Name, Value);

    public void AddToDictionaryAsString(Dictionary<string, string> dictionary) =>
        dictionary.Add(Name, Value is null ? "null" : Convert.ToString(Value, CultureInfo.InvariantCulture)!);
}

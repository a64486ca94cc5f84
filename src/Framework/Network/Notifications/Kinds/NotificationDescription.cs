using System.Globalization;
using System.Text.Json;

namespace TessmarV2.Network.Notifications;

/// <summary>The JSON object that describes an announcement. Every key is optional, and an unreadable text has none.</summary>
internal sealed class NotificationDescription
{
    private readonly Dictionary<string, string> values = [];

    public NotificationDescription(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            Json = json;
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return;

            foreach (var field in document.RootElement.EnumerateObject())
                values[field.Name] = field.Value.ToString();
        }
        catch (JsonException)
        {
            Json = "";
        }
    }

    public string Json { get; }

    public string Text(string key) => values.GetValueOrDefault(key, "");

    public int Number(string key, int fallback) =>
        int.TryParse(Text(key), CultureInfo.InvariantCulture, out int number) ? number : fallback;
}

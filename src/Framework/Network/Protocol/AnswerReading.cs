using System.Globalization;
using System.Text.Json;

namespace TessmarV2.Network;

/// <summary>The kinds of value that answers hold.</summary>
internal static class AnswerReading
{
    public static JsonElement Field(this JsonElement owner, string key) =>
        owner.OptionalField(key) ?? throw new JsonException($"The answer lacks \"{key}\".");

    public static JsonElement? OptionalField(this JsonElement owner, string key) => owner.TryGetProperty(key, out var value) ? value : null;

    public static string Text(this JsonElement value) => value.TextOrNone() ?? throw new JsonException("A value of the answer is no text.");

    public static string? TextOrNone(this JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    public static T[] Results<T>(this JsonElement answer, Func<JsonElement, T> read) =>
        [.. answer.Field(RestProtocol.ResultsField).EnumerateArray().Select(read)];

    public static byte[] Data(this JsonElement blob) => Convert.FromBase64String(blob.Field(RestProtocol.DataField).TextOrNone() ?? "");

    /// <summary>A time that is sent as a text of seconds; anything else counts as the start of 1970.</summary>
    public static DateTime TimeFromText(this JsonElement value) =>
        LocalTime(long.TryParse(value.TextOrNone(), CultureInfo.InvariantCulture, out long seconds) ? seconds : 0);

    public static DateTime LocalTime(long secondsSince1970) => DateTime.UnixEpoch.AddSeconds(secondsSince1970).ToLocalTime();

    /// <summary>Seconds since 1970, refused if no calendar can hold them.</summary>
    public static long Seconds(this JsonElement value) => DateTimeOffset.FromUnixTimeSeconds(value.GetInt64()).ToUnixTimeSeconds();
}

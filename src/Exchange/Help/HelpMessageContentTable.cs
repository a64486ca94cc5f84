using System.Text.Json;

namespace TessmarV2.MR3.UI;

/// <summary>A help page that lists symbols with their meanings.</summary>
public sealed record HelpMessageContentTable(IReadOnlyList<HelpMessageContentTable.Row> Rows) : HelpMessageContent
{
    /// <summary>Reads <c>{"table": [{"sprite": "SymbolFood", "text": "..."}]}</c>; anything else is no table.</summary>
    public static HelpMessageContentTable? TryParse(string text)
    {
        if (!text.AsSpan().TrimStart().StartsWith('{'))
        {
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(text);
            return new([.. document.RootElement.GetProperty("table").EnumerateArray().Select(ReadRow)]);
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return null;
        }
    }

    private static Row ReadRow(JsonElement row) => new(ReadText(row, "sprite"), ReadText(row, "text"));

    /// <summary>A member that is null, or anything but a text, spoils the table.</summary>
    private static string ReadText(JsonElement row, string member) =>
        row.GetProperty(member) is { ValueKind: JsonValueKind.String } value
            ? value.GetString()!
            : throw new InvalidOperationException($"The member {member} of a table row is no text.");

    /// <param name="Symbol">The name of a button or icon; the help window knows its picture.</param>
    public readonly record struct Row(string Symbol, string Text);
}

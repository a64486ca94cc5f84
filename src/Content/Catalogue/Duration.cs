/*
 * Converts the text to seconds on construction, so a bad one throws before there is an instance.
 */
using System.Globalization;
using Marindel3.Content.Yaml;

namespace Marindel3.Content.Catalogue;

/// <summary>A length of time written with its unit: <c>90s</c>, <c>20m</c>, <c>1.5h</c> or <c>3d</c>.</summary>
public sealed class Duration(string text) : IWrittenAsText
{
    public float Seconds { get; } = Parse(text);

    private static float Parse(string text)
    {
        // Units are lower case only; 0 marks empty text or an unknown unit.
        int unit = text switch { [.., 's'] => 1, [.., 'm'] => 60, [.., 'h'] => 3600, [.., 'd'] => 86_400, _ => 0 };
        // Signs, spaces and exponents are refused; 1.5h gives 1.5 * 3600 = 5400.
        return unit > 0 && float.TryParse(text[..^1], NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float count)
            && count > 0
            ? count * unit
            : throw new FormatException("A duration is a positive number followed by s, m, h or d.");
    }
}

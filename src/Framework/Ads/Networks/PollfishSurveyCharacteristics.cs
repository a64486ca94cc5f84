/*
 * Reads a survey's comma-separated description into numbers and a class. How much is taken depends
 * on how many pieces the text has.
 */
using System.Globalization;

namespace TessmarV2.Ads.Surveys;

/// <summary>What the survey network tells of a survey.</summary>
public sealed record PollfishSurveyCharacteristics(
    int CentsPerAction = 0, int IncidenceRate = 0, int LengthOfInterview = 0, string SurveyClass = "", bool ForceAssumeAvailable = false)
{
    /// <summary>None for a text that cannot be read.</summary>
    public static PollfishSurveyCharacteristics? Parse(string? fromServer, bool forceAssumeAvailable)
    {
        if (forceAssumeAvailable)
            return new PollfishSurveyCharacteristics(ForceAssumeAvailable: true);

        // "(30,50,10,abc)" fills all four values, and there an unreadable number becomes 0. With
        // two or three pieces only the second counts, as cents, and must be a number. An empty
        // text still splits into one piece and gives the defaults; null gives null.
        return fromServer?.Split(',').Select(piece => piece.Trim('(', ')', '[', ']', '{', '}')).ToArray() switch
        {
            [var cents, var rate, var length, var kind, ..] => new(Number(cents) ?? 0, Number(rate) ?? 0, Number(length) ?? 0, kind),
            [_, var second, ..] => Number(second) is { } cents ? new(cents) : null,
            [_] => new(),
            _ => null,
        };
    }

    private static int? Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;
}

/*
 * Turns a number of seconds into text in one of three styles. Get converts to whole milliseconds,
 * lets TimeFormattingHelper split them and picks the style; the default style goes through
 * LargestUnit, which chooses one unit and rounds it by the next smaller one. When no whole second
 * is left, LargestUnit returns null and Get uses the "now" text instead.
 */
using TessmarV2.MR3.DataExchange;

namespace TessmarV2.MR3.UI.Helper;

/// <summary>Writes durations in the player's language.</summary>
public static class TimeFormattingTypesExtensions
{
    private const int MostDaysShownAsHours = 2;

    /// <param name="secondsIn">NaN stands for "not applicable".</param>
    /// <param name="nowLIDOverwrite">The key to use in place of "now" when no time is left.</param>
    public static string Get(this TimeFormattingTypes type, float secondsIn, string? nowLIDOverwrite = null)
    {
        // Has to come before the cast below, since NaN has no meaningful value as a long.
        if (float.IsNaN(secondsIn))
        {
            return Texts.Get("general.time.na");
        }

        // The cast cuts off fractions of a millisecond. 0.5 seconds becomes 500, which has no
        // whole second and so reads as "now" in the default style.
        var total = (long)(secondsIn * TimeFormattingHelper.Second);
        TimeFormattingHelper.GetComponents(total, out _, out var seconds, out var minutes, out var hours, out var days);
        // The style with milliseconds keeps a negative sign, while the one without units stops at
        // 0. Its minutes are not limited to an hour: 3725 seconds give 62 and 5.
        return type switch
        {
            TimeFormattingTypes.SecondsAndMillisecondsWithUnit =>
                Texts.Get("general.time.secondswithmillies", total / (float)TimeFormattingHelper.Second),
            TimeFormattingTypes.MinutesAndSecondsNoUnit =>
                Texts.Get("general.time.minutesandseconds", Math.Max(0, total) / TimeFormattingHelper.Minute, seconds),
            _ => LargestUnit(days, hours, minutes, seconds) ?? Texts.Get(nowLIDOverwrite ?? "general.time.now"),
        };
    }

    private static string? LargestUnit(long days, long hours, long minutes, long seconds)
    {
        // Days are used from 3 whole days on, so no singular key is needed. 3 days and 12 hours
        // round up to 4 days.
        if (days > MostDaysShownAsHours)
        {
            return Texts.Get("general.time.days", Rounded(days, hours, TimeSpan.HoursPerDay));
        }

        // Up to 2 whole days are folded into the hours: 2 days, 23 hours and 40 minutes become 71
        // hours and are shown as 72.
        hours += days * TimeSpan.HoursPerDay;
        if (hours > 0)
        {
            return Counted(Rounded(hours, minutes, TimeSpan.MinutesPerHour), "general.time.hours.1", "general.time.hours");
        }

        if (minutes > 0)
        {
            return Counted(Rounded(minutes, seconds, TimeSpan.SecondsPerMinute), "general.time.minutes.1", "general.time.minutes");
        }

        return seconds > 0 ? Counted(seconds, "general.time.seconds.1", "general.time.seconds") : null;
    }

    /// <summary>
    /// Half a unit or more rounds up; doubling the parts avoids fractions. The unit is already
    /// chosen by then, so 59 minutes and 30 seconds become 60 minutes, not 1 hour.
    /// </summary>
    private static long Rounded(long units, long parts, long partsPerUnit) => 2 * parts >= partsPerUnit ? units + 1 : units;

    private static string Counted(long count, string singularKey, string pluralKey) =>
        Texts.Get(count == 1 ? singularKey : pluralKey, count);
}

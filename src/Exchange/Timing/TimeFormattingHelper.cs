/*
 * Supplies the arithmetic and date text behind the time displays. GetComponents breaks
 * milliseconds into days down to milliseconds, and TimeFormattingTypesExtensions builds its
 * wording on the result. AsString writes a date in local time, with both the pattern and the
 * culture taken from the localised texts.
 */
using System.Globalization;
using TessmarV2.MR3.DataExchange;

namespace TessmarV2.MR3.UI.Helper;

/// <summary>Splits durations into units and writes dates in the player's language.</summary>
public static class TimeFormattingHelper
{
    // In milliseconds.
    public const long Second = 1000;
    public const long Minute = 60 * Second;
    public const long Hour = 60 * Minute;
    public const long Day = 24 * Hour;

    /// <summary>A negative duration stays in the milliseconds.</summary>
    public static void GetComponents(
        long sourceMilliseconds, out long milliseconds, out long seconds, out long minutes, out long hours, out long days)
    {
        (days, milliseconds) = sourceMilliseconds < 0 ? (0, 0) : Math.DivRem(sourceMilliseconds, Day);
        (hours, milliseconds) = Math.DivRem(milliseconds, Hour);
        (minutes, milliseconds) = Math.DivRem(milliseconds, Minute);
        (seconds, milliseconds) = Math.DivRem(milliseconds, Second);
        // Matters only for negative input: all parts are 0 by then, and the minimum puts the
        // source back, so -1500 gives -1500 milliseconds. Otherwise the remainder never exceeds
        // the source: 90061001 splits into 1 day, 1 hour, 1 minute, 1 second and 1 millisecond.
        milliseconds = Math.Min(milliseconds, sourceMilliseconds);
    }

    /// <summary>
    /// The second test catches an empty date that was already converted to local time: it no longer
    /// equals default, but turns back into the minimum in UTC.
    /// </summary>
    public static string AsString(DateTime date, string valueForDefault) =>
        date == default || date.ToUniversalTime() == DateTime.MinValue
            ? valueForDefault
            : date.ToLocalTime().ToString(Texts.Get("general.date.format"), DateCulture());

    /// <summary>
    /// 0 ticks give an empty text.
    /// </summary>
    public static string UtcTicksAsString(long utcTicks) => AsString(new DateTime(utcTicks, DateTimeKind.Utc), "");

    private static CultureInfo DateCulture()
    {
        try
        {
            return CultureInfo.GetCultureInfo(Texts.Get("general.date.format.language"));
        }
        catch (CultureNotFoundException)
        {
            // The culture name comes from a translated text, so a name the platform rejects must
            // not stop the date from being shown.
            return CultureInfo.CurrentUICulture;
        }
    }
}

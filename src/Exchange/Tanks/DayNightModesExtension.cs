/*
 * Converts between the state of a button and the time of day in a tank.
 */
using TessmarV2.MR3.UI.Elements;

namespace TessmarV2.MR3.DataExchange;

/// <summary>The day-and-night button is checked at night.</summary>
public static class DayNightModesExtension
{
    /// <summary>
    /// Every state but Checked means day, so NotCheckable becomes Day and would come back as
    /// Unchecked.
    /// </summary>
    public static DayNightModes ToDayNightModes(this RectButtonStates state) =>
        state == RectButtonStates.Checked ? DayNightModes.Night : DayNightModes.Day;

    public static RectButtonStates ToRectButtonState(this DayNightModes mode) => mode switch
    {
        DayNightModes.Day => RectButtonStates.Unchecked,
        DayNightModes.Night => RectButtonStates.Checked,
        _ => RectButtonStates.NotCheckable,
    };
}

/*
 * Converts check states to and from bool?, with null standing for NotCheckable.
 */
namespace TessmarV2.MR3.UI.Elements;

/// <summary>Check states as flags; a button that cannot be checked has none.</summary>
public static class RectButtonStatesExtensions
{
    /// <summary>
    /// Negating a null bool? gives null, so NotCheckable stays NotCheckable, while Checked becomes
    /// Unchecked and Unchecked becomes Checked.
    /// </summary>
    public static RectButtonStates Toggle(this RectButtonStates state) => (!state.ToBool()).ToRectButtonStates();

    public static bool? ToBool(this RectButtonStates state) =>
        state == RectButtonStates.NotCheckable ? null : state == RectButtonStates.Checked;

    public static RectButtonStates ToRectButtonStates(this bool? value) => value?.ToRectButtonStates() ?? RectButtonStates.NotCheckable;

    public static RectButtonStates ToRectButtonStates(this bool value) => value ? RectButtonStates.Checked : RectButtonStates.Unchecked;
}

namespace TessmarV2.MR3.UI.Elements;

/// <summary>Which changes of a reading float away from it as a signed number.</summary>
public enum ProgressBarAnimationVisibility
{
    Hidden,
    ShowAll,
    ShowPositiveAndNegativeOnly,
    ShowPositiveOnly,
    ShowNegativeOnly,
}

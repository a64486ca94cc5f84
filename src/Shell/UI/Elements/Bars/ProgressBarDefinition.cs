using TessmarV2.MR3.DataExchange;
using TessmarV2.UI.Sliders;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>
/// A reading: what its click reports, its icon and name, its bound value, and the text that takes the value and its maximum.
/// </summary>
public sealed record ProgressBarDefinition(UIButtonTypes Reports, string Icon, string NameKey, string ValueKey, string TextKey, float Width)
{
    /// <summary>The colours of the bar. Money has no upper end, and so no bar.</summary>
    public ExtendedSlidingBindingParameters? Bar { get; init; }

    /// <summary>A bound number written on the icon.</summary>
    public string? IconValueKey { get; init; }

    public ProgressBarAnimationVisibility ShowAdditionalAnimation { get; init; }

    public bool ShowsChange(int change) => ShowAdditionalAnimation switch
    {
        ProgressBarAnimationVisibility.ShowAll => true,
        ProgressBarAnimationVisibility.ShowPositiveAndNegativeOnly => change != 0,
        ProgressBarAnimationVisibility.ShowPositiveOnly => change > 0,
        ProgressBarAnimationVisibility.ShowNegativeOnly => change < 0,
        _ => false,
    };
}

using TessmarV2.DataBinding;
using TessmarV2.UI.DataBinding;

namespace TessmarV2.UI.Sliders;

/// <summary>How a bar is coloured.</summary>
/// <param name="FadeFromRatio">The share of the scale below which the bar fades and no longer shrinks.</param>
/// <param name="Colors">In ascending order of their ratios.</param>
/// <param name="DataBindingKeyToOverwriteColorFloat">A bound double that picks the colour in place of the bar's own ratio.</param>
public sealed record ExtendedSlidingBindingParameters(
    float FadeFromRatio = 0, ExtendedSlidingBindingColorAndRatio[]? Colors = null, string? DataBindingKeyToOverwriteColorFloat = null)
{
    public CompoundDataBinding? CompoundDataBindingToOverwriteColorFloat =>
        string.IsNullOrEmpty(DataBindingKeyToOverwriteColorFloat) ? null : new(DataBindingKeyToOverwriteColorFloat);

    public Color GetColorFromRatio(double ratio)
    {
        if (Colors is not [.., var last])
        {
            return Color.Black;
        }

        ratio = CompoundDataBindingToOverwriteColorFloat?.GetFromBinding(0.0) ?? ratio;
        for (var index = 1; index < Colors.Length; index++)
        {
            var (from, to) = (Colors[index - 1], Colors[index]);
            if (ratio <= to.Ratio)
            {
                return Color.Lerp(from.Color, to.Color, Scalar.InverseLerp(from.Ratio, to.Ratio, (float)ratio));
            }
        }

        return last.Color;
    }
}

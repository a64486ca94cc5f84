namespace TessmarV2.UI.Sliders;

/// <summary>The value of a bar, with the ends of its scale.</summary>
public class ExtendedSliderBindingData(double value = 0, double min = 0, double max = 1)
{
    public virtual double Value { get; set; } = value;

    public double Min { get; set; } = min;

    public double Max { get; set; } = max;

    /// <summary>Where the value lies on its scale. A scale of no length is full once the value has reached it.</summary>
    public double Ratio => Max > Min ? (Value - Min) / (Max - Min) : Value >= Max ? 1 : 0;

    /// <summary>Close to the minimum the bar keeps a least length, and fades away in place of shrinking.</summary>
    public (double DisplayValue, float Alpha) GetDisplayValueAndAlpha(ExtendedSlidingBindingParameters parameters)
    {
        var span = (Max - Min) * parameters.FadeFromRatio;
        var threshold = Min + span;
        return Value < threshold ? (threshold, span > 0 ? Scalar.Clamp01((float)((Value - Min) / span)) : 0) : (Value, 1);
    }

    public (double DisplayValue, Color DisplayColor) GetDisplayValueAndColorWithAlpha(ExtendedSlidingBindingParameters parameters)
    {
        var (displayValue, alpha) = GetDisplayValueAndAlpha(parameters);
        return (displayValue, parameters.GetColorFromRatio(Ratio) with { A = alpha });
    }
}

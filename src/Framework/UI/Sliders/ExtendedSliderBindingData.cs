namespace TessmarV2.UI.Sliders;

/// <summary>The value of a bar, with the ends of its scale.</summary>
public sealed partial class ExtendedSliderBindingData(double value = 0, double min = 0, double max = 1)
{
    public double Value { get; set; } = value;

    public double Min { get; set; } = min;

    public double Max { get; set; } = max;
}

using TessmarV2.UI.Sliders;

namespace TessmarV2.MR3.DataExchange;

/// <summary>Lets a record hand out the same slider data every time, so that bound bars follow it.</summary>
internal static class Bars
{
    public static ExtendedSliderBindingData Showing(this ExtendedSliderBindingData bar, float value)
    {
        bar.Value = value;
        return bar;
    }
}

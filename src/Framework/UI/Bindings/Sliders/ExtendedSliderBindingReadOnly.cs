using Tessmar.Host.Widgets;
using TessmarV2.UI.DataBinding;

namespace TessmarV2.UI.Sliders;

/// <summary>Shows a bound value as a bar whose colour tells where in its range the value lies. It never writes back.</summary>
public sealed class ExtendedSliderBindingReadOnly : BindingBaseReadOnlyBasedOnKey<Slider>
{
    public ExtendedSliderBindingInspector Binding
    {
        get;
        set
        {
            field = value;
            Rebind(value.DataBindingKey);
        }
    } = new(dataBindingKey: null);

    /// <summary>What takes the colour, usually the bar's fill.</summary>
    public Graphic? ColorImage { get; set; }

    public void UpdateBinding(ExtendedSliderBindingInspector newBinding) => Binding = newBinding;

    protected override void WireOrUnwireListeners(bool wire) =>
        WireOrUnwire(wire, CompoundDataBinding, Binding.Parameters.CompoundDataBindingToOverwriteColorFloat);

    protected override void ApplyBoundValues()
    {
        if (UIElement is not { } slider)
        {
            return;
        }

        var data = CompoundDataBinding.GetFromBinding<ExtendedSliderBindingData?>(null) ?? new ExtendedSliderBindingData();
        var (displayValue, color) = data.GetDisplayValueAndColorWithAlpha(Binding.Parameters);
        (slider.MinValue, slider.MaxValue, slider.Value) = ((float)data.Min, (float)data.Max, (float)displayValue);
        ColorImage?.Color = color;
    }
}

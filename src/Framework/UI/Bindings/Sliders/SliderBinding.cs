/*
 * Keeps a slider and an entry of the store in step in both directions. Stored values go through
 * ApplyBoundValues to Show, and the slider's change event goes to Propagate, which writes a bare
 * float or a new SliderBindingData, depending on the binding type. A flag shared by both paths
 * stops a value that is only being shown from being written back.
 */
using Tessmar.Host.Widgets;
using TessmarV2.UI.DataBinding;

namespace TessmarV2.UI.Sliders;

/// <summary>Shows a bound value on a slider and stores the player's drags; a drag that the store refuses is undone.</summary>
public sealed class SliderBinding : BindingBasePropagatingBasedOnKey<Slider>
{
    private bool isApplying;

    public SliderBindingInspector Binding
    {
        get;
        set
        {
            // Set before the rebinding, because Show and Propagate read the binding type from
            // here.
            field = value;
            Rebind(value.DataBindingKey);
        }
    } = new(DataBindingKey: null);

    public void UpdateBinding(SliderBindingInspector newBinding) => Binding = newBinding;

    protected override void ApplyBoundValues()
    {
        if (UIElement is not { } slider)
        {
            return;
        }

        // Range and value are set one after another, and Propagate ignores any change event raised
        // meanwhile. The finally block matters: were the flag left set after an exception, later
        // drags would not be stored.
        isApplying = true;
        try
        {
            Show(slider);
        }
        finally
        {
            isApplying = false;
        }
    }

    protected override void ConnectChangePropagator(Slider widget) => widget.ValueChanged += _ => Propagate(widget);

    private void Show(Slider slider)
    {
        if (Binding.BindingType == SliderBindingTypes.ValueOnly)
        {
            slider.Value = CompoundDataBinding.GetFromBinding(0f);
            return;
        }

        var data = CompoundDataBinding.GetFromBinding<SliderBindingData?>(null) ?? new SliderBindingData();
        (slider.MinValue, slider.MaxValue, slider.Value) = (data.Min, data.Max, data.Value);
    }

    private void Propagate(Slider slider)
    {
        if (isApplying)
        {
            return;
        }

        var result = Binding.BindingType == SliderBindingTypes.ValueOnly
            ? CompoundDataBinding.SetToBinding(slider.Value)
            : CompoundDataBinding.SetToBinding(new SliderBindingData(slider.Value, slider.MinValue, slider.MaxValue));
        if (!result.IsSuccess())
        {
            // Shows the stored value again, with the flag set, so this does not lead back into
            // Propagate.
            ApplyBoundValues();
        }
    }
}

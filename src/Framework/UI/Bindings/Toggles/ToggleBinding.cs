using Tessmar.Host.Widgets;
using TessmarV2.UI.DataBinding;

namespace TessmarV2.UI.Toggles;

/// <summary>Shows a bound flag on a toggle, and stores the toggle's changes once they are accepted.</summary>
public sealed class ToggleBinding : BindingBasePropagatingBasedOnKey<Toggle>
{
    public ToggleBindingInspector Binding
    {
        get;
        set
        {
            field = value;
            Rebind(value.DataBindingKey);
        }
    } = new(DataBindingKey: null);

    /// <summary>Is asked about every change of the toggle, also one that comes from the store. None accepts them all.</summary>
    public ToggleValidation? ValidationFunction { get; set; }

    public void UpdateBinding(ToggleBindingInspector binding, ToggleValidation? validationFunction = null)
    {
        ValidationFunction = validationFunction;
        Binding = binding;
    }

    public void SetIsOn(bool isOn) => UIElement?.IsOn = isOn;

    protected override void ApplyBoundValues() => SetIsOn(CompoundDataBinding.GetFromBinding(false));

    protected override void ConnectChangePropagator(Toggle widget) => widget.ValueChanged += Validate;

    private void Validate(bool isOn)
    {
        // The answer can come after this toggle was given to another key, as the rows of a list are.
        var key = CompoundDataBinding;
        if (ValidationFunction is null)
        {
            Accept();
        }
        else
        {
            ValidationFunction(isOn, Accept, ApplyBoundValues);
        }

        void Accept()
        {
            if (!key.SetToBinding(isOn).IsSuccess())
            {
                ApplyBoundValues();
            }
        }
    }
}

using Tessmar.Host.Widgets;
using TessmarV2.UI.DataBinding;

namespace TessmarV2.UI.InputFields;

/// <summary>Shows a bound value in a text field and stores what was typed when the editing ends; what cannot be stored is undone.</summary>
public sealed class InputFieldBinding : BindingBasePropagatingBasedOnKey<InputField>
{
    public InputFieldTypes InputFieldType { get; set; }

    public void SetText(string? text) => UIElement?.Value = text ?? "";

    protected override void ApplyBoundValues() => SetText(CompoundDataBinding.GetFromBinding<object?>(null)?.ToString());

    protected override void ConnectChangePropagator(InputField widget) => widget.EndEdit += Propagate;

    private void Propagate(string text)
    {
        if (!InputFieldType.SetValue(CompoundDataBinding, text))
        {
            ApplyBoundValues();
        }
    }
}

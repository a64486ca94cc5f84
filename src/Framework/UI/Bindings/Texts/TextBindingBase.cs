using Tessmar.Host.Widgets;
using TessmarV2.Localisation;
using TessmarV2.Settings;
using TessmarV2.UI.DataBinding;

namespace TessmarV2.UI.Texts;

/// <summary>Keeps a text widget equal to what a description evaluates to, following the description's bound parameters.</summary>
public abstract class TextBindingBase : BindingBaseReadOnly<Text>
{
    /// <summary>Whether a backslash and an n make a line break.</summary>
    public bool ConsiderLinebreak { get; set; } = true;

    /// <summary>Null for an empty description and for a format that does not fit its parameters.</summary>
    public static string? GetText(TextBindingInspector? binding)
    {
        if (binding?.BindingSpecification is not { Value: { Length: > 0 } value } specification)
        {
            return null;
        }

        var (_, first, second, third) = binding;
        ReadOnlySpan<object?> all = [first?.GetResolvedParameter(), second?.GetResolvedParameter(), third?.GetResolvedParameter()];
        var given = all[..binding.ParameterCount];
        if (specification.Type == TextBindingTypes.FormatString)
        {
            return LanguageDefinitions.TryFormat(value, given);
        }

        // Before any language is registered, the key at least says what was meant.
        return SettingsHandler.Instance.LocalisationSettings?.Get().GetString(value, given) ?? value;
    }

    public abstract TextBindingInspector? GetBinding();

    public void SetText(string? text) => UIElement?.Value = (ConsiderLinebreak ? LocalisationHandler.ConsiderLinebreak(text) : text) ?? "";

    /// <summary>Evaluates the description again, as is needed after a change of language.</summary>
    public void UpdateManually() => ApplyBoundValues();

    protected override void ApplyBoundValues() => SetText(GetText(GetBinding()));

    protected override void WireOrUnwireListeners(bool wire)
    {
        if (GetBinding() is var (_, first, second, third))
        {
            WireOrUnwire(wire, first?.CompoundDataBinding, second?.CompoundDataBinding, third?.CompoundDataBinding);
        }
    }
}

using TessmarV2.UI.Texts;

namespace TessmarV2.MR3.DataExchange;

/// <summary>A text given either by its key or as it stands.</summary>
public abstract class DirectOrLocalizedStringBase(string rawValue, string resolvedValue, TextBindingInspector binding)
{
    /// <summary>The key of a localised text, or the direct text itself.</summary>
    public string RawValue { get; } = rawValue;

    /// <summary>The text in the language that was current when this object was made.</summary>
    public string ResolvedValue { get; } = resolvedValue;

    /// <summary>For widgets: follows a change of language.</summary>
    public TextBindingInspector AsTextBindingInspector { get; } = binding;

    public override string ToString() => ResolvedValue;
}

using TessmarV2.DataBinding;

namespace TessmarV2.UI.Texts;

/// <summary>Whether a parameter of a text is given as it stands or by its key in the binding store.</summary>
public enum TextBindingParameterTypes
{
    DirectValue,
    DataBinding,
}

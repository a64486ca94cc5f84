/*
 * Holds a parameter's string with the type that tells whether it is the value itself or a
 * data-binding key.
 */
namespace TessmarV2.UI.Text;

/// <summary>A parameter of a text.</summary>
public sealed partial record TextBindingStringParameter(TextBindingParameterTypes Type, string Parameter)
{
    public static TextBindingStringParameter FromDirectValue(string value) => new(TextBindingParameterTypes.DirectValue, value);

    public static TextBindingStringParameter FromDataBinding(string key) => new(TextBindingParameterTypes.DataBinding, key);
}

using TessmarV2.DataBinding;

namespace TessmarV2.UI.Texts;

/// <summary>A parameter of a text.</summary>
public sealed record TextBindingStringParameter(TextBindingParameterTypes Type, string Parameter)
{
    /// <summary>None for a direct value.</summary>
    public CompoundDataBinding? CompoundDataBinding => Type == TextBindingParameterTypes.DataBinding ? new(Parameter) : null;

    public static TextBindingStringParameter FromDirectValue(string value) => new(TextBindingParameterTypes.DirectValue, value);

    public static TextBindingStringParameter FromDataBinding(string key) => new(TextBindingParameterTypes.DataBinding, key);

    /// <summary>The direct value, or whatever the store now holds under the key.</summary>
    public object? GetResolvedParameter() => CompoundDataBinding is { } key ? DataBindingManager.Instance.GetValue(key).Value : Parameter;
}

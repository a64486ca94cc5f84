namespace TessmarV2.DataBinding;

/// <summary>A key text split into the store's key and, for "key.field" or "key;property", a member of the bound object.</summary>
public sealed class CompoundDataBinding
{
    public const char FieldSeperator = '.';
    public const char PropertySeperator = ';';

    /// <summary>Splits at the last dot or, only if there is none, at the last semicolon.</summary>
    public CompoundDataBinding(string? potentiallyCompoundKey)
    {
        Key = potentiallyCompoundKey ?? "";
        var isField = Key.Contains(FieldSeperator);
        var split = Key.LastIndexOf(isField ? FieldSeperator : PropertySeperator);
        if (split >= 0)
        {
            CompoundDataBindingInnerType = isField ? CompoundDataBindingInnerTypes.Field : CompoundDataBindingInnerTypes.Property;
            FieldOrProperty = Key[(split + 1)..];
            Key = Key[..split];
        }
    }

    /// <summary>The key of a binding that is bound to nothing.</summary>
    public static CompoundDataBinding Unused { get; } = new(null);

    public string Key { get; }

    public string FieldOrProperty { get; } = "";

    public CompoundDataBindingInnerTypes CompoundDataBindingInnerType { get; }

    public bool IsCompound() => FieldOrProperty.Length > 0;

    public bool IsUnused() => Key.Length == 0;
}

namespace TessmarV2.DataBinding;

/// <summary>Which kind of member a compound key addresses.</summary>
public enum CompoundDataBindingInnerTypes
{
    None,
    Field,
    Property,
}

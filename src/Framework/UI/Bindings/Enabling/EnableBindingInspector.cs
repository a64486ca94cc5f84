namespace TessmarV2.UI.General;

/// <summary>The condition under which an object is shown: up to three bound flags. Vary one with <c>with</c>.</summary>
public sealed record EnableBindingInspector(
    string? DataBindingKey1,
    string? DataBindingKey2 = null,
    string? DataBindingKey3 = null,
    BooleanOperations BooleanOperation = BooleanOperations.And,
    bool Inverse = false)
{
    public static EnableBindingInspector FromDataBindingKey(string key) => new(key);
}

namespace TessmarV2.UI.Text;

/// <summary>A text without its parameters.</summary>
public sealed record TextBindingSpecification(TextBindingTypes Type, string? Value)
{
    public bool IsUnused => string.IsNullOrEmpty(Value);
}

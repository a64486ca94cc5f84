namespace TessmarV2.UI.Texts;

/// <summary>A text without its parameters.</summary>
public sealed record TextBindingSpecification(TextBindingTypes Type, string? Value)
{
    public bool IsUnused => string.IsNullOrEmpty(Value);
}

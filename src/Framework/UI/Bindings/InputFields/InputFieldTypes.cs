namespace TessmarV2.UI.InputFields;

/// <summary>What a typed text is stored as.</summary>
public enum InputFieldTypes
{
    String,
    Integer,
    Float,
    Bool,
}

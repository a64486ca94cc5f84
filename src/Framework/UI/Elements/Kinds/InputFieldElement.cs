namespace TessmarV2.UI.Elements;

/// <summary>A placeholder for a text field.</summary>
public abstract class InputFieldElement : ElementBase
{
    public const string DefaultElementName = "TMInputField";

    public override string GetDefaultElementName() => DefaultElementName;
}

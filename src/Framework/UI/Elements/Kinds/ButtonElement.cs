namespace TessmarV2.UI.Elements;

/// <summary>A placeholder for a button.</summary>
public abstract class ButtonElement : ElementBase
{
    public const string DefaultElementName = "TMButton";

    public override string GetDefaultElementName() => DefaultElementName;
}

namespace TessmarV2.UI.Elements;

/// <summary>A placeholder for a text.</summary>
public abstract class TextElement : ElementBase
{
    public const string DefaultElementName = "TMText";

    public override string GetDefaultElementName() => DefaultElementName;
}

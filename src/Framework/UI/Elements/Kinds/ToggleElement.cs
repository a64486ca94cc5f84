namespace TessmarV2.UI.Elements;

/// <summary>A placeholder for a toggle.</summary>
public abstract class ToggleElement : ElementBase
{
    public const string DefaultElementName = "TMToggle";

    public override string GetDefaultElementName() => DefaultElementName;
}

namespace TessmarV2.UI.Elements;

/// <summary>A placeholder for a slider.</summary>
public abstract class SliderElement : ElementBase
{
    public const string DefaultElementName = "TMSlider";

    public override string GetDefaultElementName() => DefaultElementName;
}

namespace TessmarV2.MR3.UI.Lists;

/// <summary>The direction of a list.</summary>
public enum ItemScrollerTypes
{
    Horizontal,
    Vertical,
}

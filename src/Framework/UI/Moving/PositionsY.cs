namespace TessmarV2.UI.Moving;

/// <summary>A place against the top or bottom of the canvas; none keeps the element's y.</summary>
public enum PositionsY
{
    None,
    InsideTop,
    InsideBottom,
    OutsideTop,
    OutsideBottom,
}

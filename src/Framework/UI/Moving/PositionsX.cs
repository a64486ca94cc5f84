namespace TessmarV2.UI.Moving;

/// <summary>A place against a side of the canvas; none keeps the element's x.</summary>
public enum PositionsX
{
    None,
    InsideLeft,
    InsideRight,
    OutsideLeft,
    OutsideRight,
}

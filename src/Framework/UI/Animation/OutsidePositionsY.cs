namespace TessmarV2.UI.Animation;

/// <summary>The edge over which an element leaves the canvas; none keeps its y.</summary>
public enum OutsidePositionsY
{
    None,
    Top,
    Bottom,
}

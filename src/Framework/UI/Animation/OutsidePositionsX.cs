namespace TessmarV2.UI.Animation;

/// <summary>The side on which an element leaves the canvas; none keeps its x.</summary>
public enum OutsidePositionsX
{
    None,
    Left,
    Right,
}

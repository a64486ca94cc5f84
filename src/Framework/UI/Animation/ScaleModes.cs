namespace TessmarV2.UI.Animation;

/// <summary>The axes that an animation scales.</summary>
public enum ScaleModes
{
    X,
    Y,
    Z,
    XY,
    XZ,
    YZ,
    XYZ,
}

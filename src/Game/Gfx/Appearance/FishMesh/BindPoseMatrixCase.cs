namespace Marindel3.Gfx;

/// <summary>Which elements of a bone's bind pose are stored; the others are those of the identity.</summary>
public enum BindPoseMatrixCase
{
    X,
    XY,
    XYZ,

    /// <summary>A rotation about z with a translation in x and y.</summary>
    XYRot,
}

namespace TessmarV2.UI.Animation;

/// <summary>Whether an element comes into view or leaves it.</summary>
public enum AnimationDirections
{
    In,
    Out,
}

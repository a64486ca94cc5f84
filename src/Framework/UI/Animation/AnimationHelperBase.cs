namespace TessmarV2.UI.Animation;

/// <summary>Turns the progress of a window's animation into a visible change of one element.</summary>
public abstract class AnimationHelperBase
{
    public void Animate(float animatedField, AnimationDirections direction) =>
        AnimateInternal(Scalar.Clamp01(direction == AnimationDirections.In ? animatedField : 1 - animatedField));

    public virtual void OnOrientationChanged()
    {
    }

    /// <param name="presence">0 when the element is gone, 1 when it is fully there.</param>
    protected abstract void AnimateInternal(float presence);
}

namespace TessmarV2.UI.Animation;

/// <summary>Changes nothing.</summary>
public sealed class AnimationHelperDummy : AnimationHelperBase
{
    protected override void AnimateInternal(float presence)
    {
    }
}

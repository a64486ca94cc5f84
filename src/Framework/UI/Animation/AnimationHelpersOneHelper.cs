namespace TessmarV2.UI.Animation;

/// <summary>One helper for every operation.</summary>
public sealed class AnimationHelpersOneHelper(AnimationHelperBase helper) : AnimationHelpersBase(helper)
{
    public override AnimationHelperBase GetCurrentAnimationHelper() => GetAnimationHelpers()[0];
}

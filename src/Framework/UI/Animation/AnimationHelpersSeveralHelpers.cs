namespace TessmarV2.UI.Animation;

/// <summary>Several helpers, of which a function picks one in every frame.</summary>
public sealed class AnimationHelpersSeveralHelpers(Func<AnimationHelperBase> getCurrentFunc, params AnimationHelperBase[] all)
    : AnimationHelpersBase(all)
{
    public override AnimationHelperBase GetCurrentAnimationHelper() => getCurrentFunc();
}

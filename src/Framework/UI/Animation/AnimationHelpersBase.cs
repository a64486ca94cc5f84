namespace TessmarV2.UI.Animation;

/// <summary>A window's animation helpers, and the choice of the one for the operation that runs.</summary>
public abstract class AnimationHelpersBase(params AnimationHelperBase[] allHelpers)
{
    public IReadOnlyList<AnimationHelperBase> GetAnimationHelpers() => allHelpers;

    public abstract AnimationHelperBase GetCurrentAnimationHelper();
}

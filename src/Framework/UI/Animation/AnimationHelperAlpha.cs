using Tessmar.Host.Widgets;

namespace TessmarV2.UI.Animation;

/// <summary>Fades an element through the given group, or else through its own.</summary>
public sealed class AnimationHelperAlpha(RectTransform rectTransform, float minAlpha, float maxAlpha, CanvasGroup? canvasGroup = null)
    : AnimationHelperBase
{
    public CanvasGroup CanvasGroup { get; } = canvasGroup ?? rectTransform.SceneObject.GetOrAddComponent<CanvasGroup>();

    protected override void AnimateInternal(float presence) => CanvasGroup.Alpha = Scalar.Lerp(minAlpha, maxAlpha, presence);
}

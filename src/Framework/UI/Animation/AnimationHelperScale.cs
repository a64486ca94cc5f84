using Tessmar.Host.Widgets;

namespace TessmarV2.UI.Animation;

/// <summary>Grows and shrinks an element.</summary>
public sealed class AnimationHelperScale(RectTransform rectTransform, float minScale, float maxScale, ScaleModes scaleMode)
    : AnimationHelperBase
{
    protected override void AnimateInternal(float presence) =>
        rectTransform.LocalScale = scaleMode.GetScale(rectTransform.LocalScale, Scalar.Lerp(minScale, maxScale, presence));
}

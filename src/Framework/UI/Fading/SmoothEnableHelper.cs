using Tessmar.Host.Widgets;

namespace TessmarV2.UI.General;

/// <summary>Fades an object in and out. Faded out it is inactive or, with a minimum alpha above 0, dim and deaf to input.</summary>
public sealed class SmoothEnableHelper(float durationInSeconds, float minAlpha, SceneObject target)
{
    private const float MaxAlpha = 1;

    public SmoothnessHelper SmoothnessHelper { get; } = new();

    public CanvasGroup CanvasGroup => field ??= target.GetOrAddComponent<CanvasGroup>();

    /// <summary>The first state is taken without a fade; only later changes are seen.</summary>
    public void ToBeCalledOnStart()
    {
        SmoothnessHelper.DurationInSeconds = durationInSeconds;
        SmoothnessHelper.MakeImmediateResult();
    }

    public void ToBeCalledOnUpdate()
    {
        switch (SmoothnessHelper.UpdateInternal())
        {
            case SmoothnessResult.InProgress:
                SetAlpha();
                break;
            case SmoothnessResult.FinishedForward:
                CanvasGroup.Alpha = MaxAlpha;
                break;
            case SmoothnessResult.FinishedBackward:
                SetAlpha(minAlpha);
                break;
        }
    }

    public void ToBeCalledOnSetEnabled(bool enabled)
    {
        if (SmoothnessHelper.UpdateDirection(enabled ? SmoothnessDirection.Forward : SmoothnessDirection.Backward))
        {
            SetAlpha();

            // Also for fading out, which needs frames.
            SetActive(true);
        }
    }

    public void SetActive(bool active)
    {
        target.SetActive(active);
        CanvasGroup.Interactable = active;
    }

    /// <summary>Shows the running transition's progress.</summary>
    public void SetAlpha() => CanvasGroup.Alpha = Scalar.Lerp(minAlpha, MaxAlpha, SmoothnessHelper.GetRelativeProgress());

    /// <summary>Sets the alpha; the minimum also switches the object off.</summary>
    public void SetAlpha(float value)
    {
        CanvasGroup.Alpha = value;
        if (value != minAlpha)
        {
            return;
        }

        CanvasGroup.Interactable = false;
        if (minAlpha == 0)
        {
            target.SetActive(false);
        }
    }
}

using Tessmar.Host.Widgets;
using TessmarV2.Infrastructure;
using TessmarV2.UI.General;

namespace TessmarV2.UI.Orientations;

/// <summary>An overlay that appears at once, fades away and then deactivates itself.</summary>
public sealed class CanvasFadeOut : HostBehaviourExtensionBaseWithUpdate
{
    private readonly SmoothnessHelper helper = new() { DurationInSeconds = 1 };

    public float DurationInSeconds
    {
        get => helper.DurationInSeconds;
        set => helper.DurationInSeconds = value;
    }

    public CanvasGroup CanvasGroup => field ??= SceneObject.GetOrAddComponent<CanvasGroup>();

    /// <summary>Starts from full cover, also in the middle of a fade.</summary>
    public void FadeOut()
    {
        helper.Reset();
        helper.UpdateDirection(SmoothnessDirection.Backward);
        CanvasGroup.Alpha = 1;
    }

    protected override void UpdateInternal()
    {
        switch (helper.UpdateInternal())
        {
            case SmoothnessResult.InProgress:
                CanvasGroup.Alpha = helper.GetRelativeProgress();
                break;
            case SmoothnessResult.FinishedBackward:
                SceneObject.SetActive(false);
                CanvasGroup.Alpha = 1;
                break;
        }
    }
}
